using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Screens.Menu;

internal static class MenuMusic
{
    /// <summary>The tune of the menu and the loadout, at the player's music volume.</summary>
    public static SoundSource Add(Entity root)
    {
        // It is taken up where it would be had it never stopped, so that each visit does not replay the opening bars.
        var firstHeard = RunState<History>.Value.FirstHeard ??= Mixer.Time;
        var music = root.AddChild("Music");
        music.Add(new SoudChecking());
        return music.Add(new SoundSource
        {
            Clip = Music.Menu.BegunAt((float)(Mixer.Time - firstHeard)),
            Loop = true,
            Priority = 0,
            PlayOnWake = true,
            Volume = Preferences.MusicVolume,
        });
    }

    private sealed class History
    {
        public double? FirstHeard { get; set; }
    }
}
