namespace Harrowfield.Engine.Navigation;

/// <summary>
/// Makes a grid the walkable ground while its object is active. Given none, it bakes the scenery below it for agents of
/// the given size.
/// </summary>
public sealed class NavSurface : Component
{
    public NavGrid? Grid { get; set; }
    public AgentSize Agents { get; init; }

    protected override void OnEnable() => App.Navigation.Use(Grid ??= NavGrid.Bake(Entity, Agents));

    protected override void OnDisable()
    {
        if (App.Navigation.Grid == Grid)
        {
            App.Navigation.Use(NavGrid.Empty);
        }
    }
}
