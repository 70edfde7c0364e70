namespace Harrowfield.Game.Menu;

public static class Highlights
{
    /// <summary>Shows the object at the index and hides all the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Entity> objects, int index)
    {
        foreach (var entity in objects)
        {
            entity.Hide();
        }

        objects.ElementAtOrDefault(index)?.Show();
    }
}
