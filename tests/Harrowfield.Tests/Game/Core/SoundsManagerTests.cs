/*
 * Checks which clips the sound manager starts and at what volumes. The constructor listens to the
 * mixer and notes each started clip in a list, while Start builds the level's sound rig and lets
 * it wake. Stored volumes and the level controller are put in place before Start where a test
 * needs them.
 */
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Tests.Game.Core;

public sealed class SoundsManagerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<SoundClip> played = [];

    public SoundsManagerTests() => Mixer.Started += (_, clip) => played.Add(clip);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(GameMode.compaign, true)]
    [InlineData(GameMode.multiplayer, false)]
    public void ItStartsAtTheStoredVolumesWithTheRadioOnOutsideMatches(GameMode mode, bool radio)
    {
        Settings.SetFloat(StoredKeys.MusicVolume, 0.3f);
        Settings.SetFloat(StoredKeys.VoiceVolume, 0.6f);
        Settings.SetFloat(StoredKeys.EffectsVolume, 0.4f);
        AddController().gameMode = mode;
        var sounds = Start();
        sounds.RadioChatSound(0.2f, stop: false);
        sounds.PlaySound(sounds.weloading, 0);

        Assert.Equal((0.3f, 0.6f, 0.4f), (sounds.audioSourceBG.Volume, sounds.audioSourceVO.Volume, sounds.sfxMixer.Volume));
        Assert.Equal(0.6f, sounds.audioSource.Volume);
        // The radio call was made in both modes, but only outside a multiplayer match may its clip
        // have started.
        Assert.Equal(radio ? 1 : 0, played.Count(clip => clip == sounds.radioChat));

        sounds.RadioChatSound(0.2f, stop: true);
        Assert.False(sounds.radioChateringBg.IsPlaying);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheNextWaveIsNotAnnouncedForTheLastEnemy(int kills, bool announced)
    {
        // With five enemies to kill, three kills leave two and the wave is announced; four leave
        // only the last one, and it is not.
        var level = AddController();
        (level.totalEnemiesToKill, level.currentkillCount) = (5, kills);
        Start().NextwaveSound();

        Assert.Equal(announced, played.Exists(Voices.NextWave.Contains));
    }

    [Fact]
    public void OnlyTheFirstKillCallIsEverHeardTwiceRunning()
    {
        var sounds = Start();
        // Drops whatever the level played on waking, so that the list holds kill calls alone.
        played.Clear();
        for (var kill = 0; kill < 300; kill++)
        {
            sounds.PlayVoiceOverSound();
        }

        Assert.Equal(Voices.KillCalls.Length, played.Distinct().Count());
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second && pair.First != Voices.KillCalls[0]);
    }

    [Fact]
    public void SlidersAtZeroHoldThroughAnnouncementsAndTheClosingJingle()
    {
        var sounds = Start();
        (Preferences.MusicVolume, Preferences.VoiceVolume, Preferences.EffectsVolume) = (0, 0, 1);

        // Voice is at 0 and effects at 1, so the group's volume tells which slider rules it: 0 for
        // an announcement, 1 for the closing jingle.
        sounds.PlaySound(sounds.weloading, 0.2f);
        Assert.Equal(0, sounds.audioSource.Group!.Volume);

        sounds.PlayMissionAccomplished();
        Assert.Equal((0, 1), (sounds.audioSourceBG.Volume, sounds.audioSource.Group.Volume));
    }

    private GamePlay_Controller AddController() => app.Spawn().Add(new GamePlay_Controller { Enabled = false });

    private SoundsManager Start()
    {
        // The rig is complete before the root is shown, and the step then lets its components
        // start.
        var root = new Entity("Level");
        var sounds = SoundRig.ForLevel(root, CurrentFpsEnvironment.desert);
        root.Show();
        app.Step();
        return sounds;
    }
}
