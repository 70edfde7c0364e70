namespace Harrowfield.Engine.Navigation;

/// <summary>Makes a grid the walkable ground while its object is active. Given none, it bakes the scenery below it.</summary>
public sealed class NavSurface : Component
{
    public NavGrid? Grid { get; set; }

    protected override void OnEnable() => App.Navigation.Use(Grid ??= NavGrid.Bake(Entity));

    protected override void OnDisable()
    {
        if (App.Navigation.Grid == Grid)
        {
            App.Navigation.Use(NavGrid.Empty);
        }
    }
}
