namespace Harrowfield.Engine.Navigation;

/// <summary>Keeps agents off the ground that the colliders on and below its object cover when it is enabled.</summary>
public sealed class NavObstacle : Component
{
    private readonly List<int> closed = [];

    internal void CloseCells()
    {
        closed.Clear();
        foreach (var collider in Entity.AllBelow<Collider>())
        {
            if (collider is { Enabled: true, IsTrigger: false, Entity.IsActive: true })
            {
                App.Navigation.Ground.Close(collider, closed);
            }
        }
    }

    protected override void OnEnable()
    {
        App.Navigation.Obstacles.Add(this);
        CloseCells();
    }

    protected override void OnDisable()
    {
        App.Navigation.Obstacles.Remove(this);
        foreach (var cell in closed)
        {
            App.Navigation.Ground.Reopen(cell);
        }
    }
}
