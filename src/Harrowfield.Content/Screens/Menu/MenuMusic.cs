using Harrowfield.Content.Sounds;

namespace Harrowfield.Content.Screens.Menu;

internal static class MenuMusic
{
    /// <summary>The tune of the menu and the loadout, at the player's music volume.</summary>
    public static SoundSource Add(Entity root) => root.AddChild("Music").Add(
        new SoundSource { Clip = Music.Menu, Loop = true, Priority = 0, PlayOnWake = true, Volume = Preferences.MusicVolume });
}
