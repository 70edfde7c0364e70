namespace Harrowfield.Game.Menu;

/// <summary>Tutorials that are shown once and then never again.</summary>
internal static class FirstVisit
{
    /// <summary>Shows the tutorial unless its key says that it has been seen, and says whether it did.</summary>
    public static bool Show(string key, Entity tutorial)
    {
        if (Settings.GetInt(key) != 0)
        {
            return false;
        }

        Settings.SetFlag(key);
        tutorial.Show();
        return true;
    }
}
