using Harrowfield.Content.Art;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Matches;

/// <summary>The loose things of a match: big shells by a store of ammunition at the player's start, and the sparks and rounds a bot leaves.</summary>
public static class ArenaScenery
{
    private const int SparksKept = 12;
    private const float ShellHeight = 0.5f, ShellRadius = 0.065f;

    /// <summary>Where the store stands from the player's start: a little ahead and to the left, clear of the way forward.</summary>
    private const float StoreRight = -2.4f, StoreAhead = 3.2f;

    /// <summary>How far to the right of the store's middle the shells lie, between it and the way forward.</summary>
    private const float ShellsRight = 1.15f;

    private static readonly Lazy<Scenery> Store = new(() => Scenery.Of(kit => kit.AmmunitionStore(0, 0, 0)));

    private static readonly Colour Brass = Colour.Hex(0xB8913A);
    private static readonly Material Metal = new(), Glow = new() { Lit = false };
    // A shell turns about a point on the rim of its base, so that it rests on the ground both lying and standing.
    private static readonly Vector3 ShellAxis = new(ShellRadius, 0, 0);
    private static readonly Mesh ShellCase = new MeshBuilder().Painted(Brass, 0.6f)
        .Lathe(ShellAxis, Vector3.UnitY, [new(ShellRadius, 0), new(ShellRadius, 0.02f), new(0.058f, 0.03f), new(0.058f, 0.43f),
            new(0.05f, ShellHeight)], 12)
        .Painted(Colour.Hex(0x2E3032), 0.3f)
        .Cylinder(ShellAxis - new Vector3(0, 0.002f, 0), ShellAxis + new Vector3(0, 0.004f, 0), 0.018f, sides: 8)
        .Build();
    private static readonly Mesh RoundCase = new MeshBuilder().Painted(Brass, 0.6f)
        .Cylinder(new(0, -0.025f, 0), new(0, 0.025f, 0), 0.009f, 0.007f, sides: 6)
        .Build();
    private static readonly Mesh SparkGlow = new MeshBuilder().Painted(Colour.Hex(0xFFD45A))
        .Ellipsoid(default, new(0.07f, 0.07f, 0.15f), sides: 6)
        .Build();

    /// <summary>The ring of sparks is the twenty-first of the ornament pool; those before it hold nothing.</summary>
    public static ModifiedObjectPool AddPool(Entity root) => root.AddChild("Ornament pool").Add(new ModifiedObjectPool
    {
        objRegistry = [.. Enumerable.Range(0, particleAttracter.Ring + 1)
            .Select(ring => new MultiDimensionalPool2(Spark, ring == particleAttracter.Ring ? SparksKept : 0))],
    });

    /// <summary>
    /// A store of ammunition beside where the player begins, with three shells set out in a row at its foot, lying on
    /// their sides until the player walks into them.
    /// </summary>
    /// <remarks>The shells have no body: a resting body with its rotation locked would be simulated in every step.</remarks>
    public static void AddShells(Entity level, MapPlace start)
    {
        var store = level.AddChild("Ammunition store", start.Beside(StoreRight, StoreAhead) - Vector3.UnitY * MapPlaces.AboveFloor);
        store.Rotation = Rotations.FromYaw(start.Yaw);
        foreach (var (mesh, material) in Store.Value.Pieces)
        {
            // It never moves, so it casts its shadow with the map's.
            store.Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
        }

        Store.Value.AddColliders(store);
        foreach (var ahead in (ReadOnlySpan<float>)[-0.3f, 0, 0.3f])
        {
            var shell = level.AddChild("Big shell", store.Position + store.Rotation.Turn(new(ShellsRight, 0, ahead)));
            shell.Rotation = Rotations.FromAngles(0, start.Yaw, 90);
            shell.Tag = Tags.Metal;
            shell.Add(new MeshRenderer { Mesh = ShellCase, Material = Metal, ContactShadow = 0.35f });
            shell.Add(new BoxCollider
            {
                Size = new(2 * ShellRadius, ShellHeight, 2 * ShellRadius),
                Centre = ShellAxis + new Vector3(0, ShellHeight / 2, 0),
            });
            shell.Add(new bigshell());
        }
    }

    /// <summary>A spent round. It passes through the player and is gone a few seconds after it lands.</summary>
    public static Entity SpentRound()
    {
        var round = new Entity("Spent round") { Layer = Layers.Debris, Tag = Tags.Metal };
        round.Add(new MeshRenderer { Mesh = RoundCase, Material = Metal });
        round.Add(new BoxCollider { Size = new(0.03f, 0.05f, 0.03f) });
        round.Add(new Body { Mass = 0.02f, Bounciness = 0.3f, AngularDamping = 0.5f });
        round.Add(new destroybullet());
        return round;
    }

    private static Entity Spark()
    {
        var spark = new Entity("Spark") { Layer = Layers.Triggers };
        spark.Add(new MeshRenderer { Mesh = SparkGlow, Material = Glow });
        spark.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        spark.Add(new particleAttracter());
        return spark;
    }
}
