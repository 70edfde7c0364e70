/*
 * Runs the lobby before a team match. OnFirstRun draws faces, names and the length of the count,
 * and then Begin starts the two reveals, the clock and the music; OnFrame takes off a second at a
 * time and loads the arena at zero. The reveals read names and faces from the profile arrays, so
 * the draw has to come before Begin. When the lobby is shown again, OnEnable calls Begin once more
 * with the same players and the seconds that were left.
 */
using Harrowfield.Game.Menu;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena.Lobby;

/// <summary>The lobby of a team match: it fills both sides with made-up players, counts down and opens the arena.</summary>
public sealed class MultiplayerMatchMaking : Behaviour
{
    private const int ArenaOffset = 3;
    private const int MostExtraSeconds = 4;
    private const float RevealDelay = 2;

    /// <summary>At this time scale or below, the count stands still.</summary>
    private const float StoppedScale = 0.1f;

    /// <summary>
    /// Each number indexes both the places and the profiles, so a side needs at least as many of
    /// each as are listed. The last opponent's face comes at about 2 + 5 × (1 + 0.13) = 7.65
    /// seconds.
    /// </summary>
    private static readonly Reveal Opponents = new([3, 2, 0, 1, 4], NameWait: 1, AvatarWait: 0.13f);
    private static readonly Reveal Allies = new([2, 0, 1, 3], NameWait: 1.5f, AvatarWait: 0.11f);

    public required PlayerProfile[] redTeamPlayers, blueTeamPlayers;

    /// <summary>The places of those profiles, in the same order.</summary>
    public required PlayerProfileData[] redTeamData, blueTeamData;

    public required PlayerProfile mainPlayer;
    public required PlayerProfileData mainPlayerData;
    public required LobbyNames names;
    public required IReadOnlyList<Sprite> redTeamAvatar, blueTeamAvatar;
    public required TrialOffer trial;
    public required Label timerCounterTxt, modeNameText;
    public required SoundSource timeraudioSource, tdmBgaudioSource, mainbgAudiosource;
    public required SoundClip beepSound;

    /// <summary>The seconds left.</summary>
    public int startingCounter = 10;

    private float updateCycle;
    private bool sidesAreDrawn;

    public void WatchVideo()
    {
        AdController.Instance?.ShowRewardedVideoAd(RewardCode.LobbyTrialWeapon);
        AdController.Instance?.LogEvent("get_trial_weapon");
    }

    public void OnClickMode(string modeName) => modeNameText.Text = modeName;

    /// <summary>Goes back to the menu. The count waits where it is.</summary>
    public void Leave()
    {
        Entity.Hide();
        mainbgAudiosource.Play();
    }

    /// <summary>
    /// The arena is found by its position, three after the current scene, so reordering the scenes
    /// changes what loads here.
    /// </summary>
    public void LoadScene() => Director.Load(Director.SceneIndex + ArenaOffset);

    /// <summary>
    /// This must be the code that WatchVideo passes, since the code is what ties the video to this
    /// reward.
    /// </summary>
    protected override void OnWake() => VideoRewards.Register(RewardCode.LobbyTrialWeapon, this, trial.GiveTrialWeapon);

    protected override void OnEnable()
    {
        mainPlayer.teamPlayerName = PlayerName.Carried;
        mainPlayerData.ShowName(PlayerName.Stored);
        mainPlayerData.ShowAvatar(mainPlayer.teamPlayerAvatar);
        // Until OnFirstRun has drawn the sides there is nobody to reveal, and it calls Begin
        // itself, so beginning here too would start the reveals twice.
        if (sidesAreDrawn)
        {
            Begin();
        }
    }

    protected override void OnFirstRun()
    {
        DrawAvatars(redTeamPlayers, redTeamAvatar);
        DrawAvatars(blueTeamPlayers, blueTeamAvatar);
        names.ChoozeRandomData(blueTeamPlayers, redTeamPlayers);
        startingCounter += Rng.Range(0, MostExtraSeconds + 1);
        sidesAreDrawn = true;
        trial.ShowTrialWeapon();
        Begin();
        TimeKeeper.Current.Restart();
    }

    protected override void OnFrame()
    {
        // The test for zero keeps the arena from being loaded again on frames after the count has
        // run out.
        if (startingCounter <= 0 || Clock.Time <= updateCycle || Clock.Scale <= StoppedScale)
        {
            return;
        }

        timeraudioSource.PlayOneShot(beepSound);
        updateCycle = Clock.Time + 1;
        timerCounterTxt.SetNumber(--startingCounter);
        if (startingCounter == 0)
        {
            LoadScene();
        }
    }

    private static void DrawAvatars(PlayerProfile[] side, IReadOnlyList<Sprite> pool)
    {
        foreach (var profile in side)
        {
            profile.teamPlayerAvatar = Rng.Pick(pool);
        }
    }

    private static IEnumerator<Wait> Fill(PlayerProfileData[] slots, PlayerProfile[] side, Reveal reveal)
    {
        yield return Wait.Seconds(RevealDelay);
        // The filter is lazy, so a place is tested only when its turn comes. It counts as taken
        // once its face is on, so a place with only a name is filled again.
        foreach (var index in reveal.Order.Where(index => !slots[index].IsTaken))
        {
            yield return Wait.Seconds(reveal.NameWait);
            slots[index].ShowName(side[index].teamPlayerName);
            yield return Wait.Seconds(reveal.AvatarWait);
            slots[index].ShowAvatar(side[index].teamPlayerAvatar);
        }
    }

    private void Begin()
    {
        Run(Fill(redTeamData, redTeamPlayers, Opponents));
        Run(Fill(blueTeamData, blueTeamPlayers, Allies));
        // A full second passes before the next beep, even if the old due time went by while the
        // lobby was hidden.
        updateCycle = Clock.Time + 1;
        timerCounterTxt.SetNumber(startingCounter);
        mainbgAudiosource.Stop();
        tdmBgaudioSource.Volume = Preferences.MusicVolume;
        tdmBgaudioSource.Play();
    }

    /// <summary>The order in which a side's places fill, and the seconds before each name and each face.</summary>
    private sealed record Reveal(int[] Order, float NameWait, float AvatarWait);
}
