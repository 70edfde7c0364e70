namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>The thin line round an enemy's body that keeps him apart from what is behind him, at any distance and light.</summary>
public static class Silhouette
{
    // A dark line reads against sunlit walls and sand; by night a pale one reads against the dark.
    private static readonly Colour ByDay = new(0.1f, 0.03f, 0.03f), ByNight = new(0.62f, 0.3f, 0.26f);

    /// <summary>Draws the line round a hostile soldier's body, in the light of the map being played.</summary>
    public static void Outline(this SoldierRig rig) => rig.Skin.Outline =
        DataManager.instance?.gameData.currentfpsenv == CurrentFpsEnvironment.fpsEnvNight ? ByNight : ByDay;
}
