namespace Harrowfield.Tests.Support;

/// <summary>A flat piece of ground at height 0 for a test to put boxes and stairs on.</summary>
public class Yard : TestApp
{
    public const float Riser = 0.2f;
    public const float Tread = 0.3f;

    public Yard(float size = 60)
        : this(new App(new AppSetup()), size)
    {
    }

    protected Yard(App app, float size)
        : base(app)
    {
        Scenery = Spawn("Scenery");
        Floor = Box(new(0, -0.5f, 0), new(size, 1, size));
    }

    public Entity Scenery { get; }
    public BoxCollider Floor { get; }

    public BoxCollider Box(Vector3 centre, Vector3 size) => Scenery.AddChild("Box", centre).Add(new BoxCollider { Size = size });

    /// <summary>A flight three metres wide that climbs along +Z from its foot.</summary>
    public void Stairs(Vector3 foot, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Box(foot + new Vector3(0, (i + 1) * Riser / 2, (i + 0.5f) * Tread), new(3, (i + 1) * Riser, Tread));
        }
    }

    /// <summary>Bakes what has been built so far.</summary>
    public void MakeWalkable() => Scenery.Add(new NavSurface { Agents = Walkers.Size });
}
