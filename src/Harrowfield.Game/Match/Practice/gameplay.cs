/*
 * Runs a team match from the countdown to the result screen. Waking zeroes both scores and starts
 * the countdown; the first run starts the team clock and spawns the environment. Whoever counts a
 * kill must raise blueTeamKills or redTeamKills first and then call UpdateScore, which only reads
 * them. Reaching the limit sets gameEnd, and updateResult and StopTime then bring up the result in
 * delayed stages. The respawn count runs apart from this in OnFrame, from startRespawnCounter
 * being set until EnableMainCamera clears it.
 */
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Arena.Respawn;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Practice;

/// <summary>
/// The older and simpler controller of a team match: a countdown, a clock, two scores against one limit and a respawn
/// count. It brings no bots of its own, and no shipped scene has it.
/// </summary>
public sealed class gameplay : Behaviour
{
    private const float InterstitialDelay = 2, EndPanelDelay = 3;
    private const float RespawnSwellSeconds = 0.9f;
    private const float RespawnStepSeconds = 1;
    private const int ScenesBackToMenu = 3;

    public required PracticeHud hud;
    public required FPSPlayer fpsPlayerComponent;
    public required Template tdmEnvironment;
    public required Entity[] playerSpawn;

    /// <summary>The rig of spectator cameras.</summary>
    public required Entity Cams;

    /// <summary>Holds whoever takes part, and is switched off at the end.</summary>
    public required Entity multiplayerMode;

    public SoundClip? timerCounterclip;
    public int starCountdown = StartCountdown.UsualSteps;

    /// <summary>The kills that end the practice, set by the scene.</summary>
    public int maximumKillLimit;

    /// <summary>Set this to start the count that brings a dead player back.</summary>
    public bool startRespawnCounter;

    /// <summary>
    /// The Clock.Time that must be passed before the next respawn step; each step moves it one
    /// second on.
    /// </summary>
    private float counterUpdateDelay;

    public static gameplay? instance => Live<gameplay>.Instance;
    public static int blueTeamKills { get => RunState<Score>.Value.Blue; set => RunState<Score>.Value.Blue = value; }
    public static int redTeamKills { get => RunState<Score>.Value.Red; set => RunState<Score>.Value.Red = value; }

    public bool gameEnd { get; private set; }
    public int maxRespawnDealy { get; private set; } = PlayerRespawn.RespawnSteps;

    /// <summary>
    /// Built on first use, because Cams is not set yet when field initializers run.
    /// </summary>
    private SpectatorCameras Cameras => field ??= new SpectatorCameras(Cams);

    /// <summary>Shows a kill that has just been counted, and ends the match at once if it reaches the limit.</summary>
    public void UpdateScore(bool blueTeam)
    {
        // A kill reported after the end is ignored, so a second team that reaches the limit cannot
        // put its result over the first.
        if (gameEnd)
        {
            return;
        }

        var kills = blueTeam ? blueTeamKills : redTeamKills;
        (blueTeam ? hud.BlueScore : hud.RedScore).Show(kills);
        // With a limit of 20, the call that reads 20 ends the match; a limit left at 0 ends it on
        // the first call.
        if (kills >= maximumKillLimit)
        {
            gameEnd = true;
            (blueTeam ? hud.victoryTxtObj : hud.defeatTxtObj).Show();
            updateResult(blueTeam ? MatchResults.Victory : MatchResults.Defeat);
        }
    }

    public void ResetPlayer()
    {
        fpsPlayerComponent.StandAt(Rng.Pick(playerSpawn));
        fpsPlayerComponent.HealPlayer(FPSPlayer.FullHeal);
    }

    public void ChangeCam() => Cameras.ChangeCam();

    /// <summary>
    /// Also cuts short a count that is still running, and refills the steps so that the next count
    /// starts from the top.
    /// </summary>
    public void EnableMainCamera()
    {
        (startRespawnCounter, maxRespawnDealy) = (false, PlayerRespawn.RespawnSteps);
        fpsPlayerComponent.EnableMainCamera();
        Cameras.currentActiveCamera?.Hide();
        hud.respawnCounterPanel.Hide();
    }

    public void Home() => LeaveForMenu(replay: false);

    public void Replay() => LeaveForMenu(replay: true);

    public void ShowBannerAds() => AdController.Instance?.ShowBanner();

    protected override void OnWake()
    {
        // An instance that cannot claim the place leaves before the scores are zeroed, so it does
        // not wipe those of a match in play.
        if (!Live<gameplay>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        blueTeamKills = redTeamKills = 0;
        hud.startcounterPanel.Show();
        hud.gameplayPanel.Hide();
        Run(CountDownToPlay());
    }

    protected override void OnFirstRun()
    {
        hud.ShowMatchControls();
        Run(hud.TeamClock.Timer(() => gameEnd));
        ShowBannerAds();
        tdmEnvironment.Spawn();
    }

    protected override void OnFrame()
    {
        if (!startRespawnCounter || hud.respawnCounterTxt is not { } count || Clock.Time <= counterUpdateDelay)
        {
            return;
        }

        counterUpdateDelay = Clock.Time + RespawnStepSeconds;
        hud.respawnCounterPanel.Show();
        // The count drops before it is shown, so 5 steps would begin at 4; the step that reaches 0
        // ends the count in the same frame.
        StartCountdown.Pop(count, --maxRespawnDealy, RespawnSwellSeconds);
        if (maxRespawnDealy <= 0)
        {
            EnableMainCamera();
        }
    }

    private IEnumerator<Wait> CountDownToPlay()
    {
        yield return Wait.For(Run(StartCountdown.Count(hud.DelayTimer, starCountdown, Tick)));

        hud.gameplayPanel.Show();
        hud.startcounterPanel.Hide();
        hud.statscontainer.Show();
    }

    private void Tick() => PlayAudioAtPos.PlayClipAt(timerCounterclip, Entity.Position, blend: 1);

    private void updateResult(string result)
    {
        hud.settingsPanel.Hide();
        hud.resultText.Text = result;
        // The flag is read now, before StopTime can set it. If it is unset, this match gets the
        // rating panel and no interstitial; if it is set, the interstitial is asked for after 2
        // seconds, ahead of the end panel at 3.
        if (Settings.GetFlag(StoredKeys.RatingPanelShown))
        {
            CallLater(static () => AdController.Instance?.ShowInterstitialAd(), InterstitialDelay);
        }

        CallLater(StopTime, EndPanelDelay);
        AdController.Instance?.HideBanner();
    }

    private void StopTime()
    {
        if (!Settings.GetFlag(StoredKeys.RatingPanelShown))
        {
            Settings.SetFlag(StoredKeys.RatingPanelShown);
            hud.RateUsPannel.Show();
        }

        hud.gameplayPanel.Hide();
        hud.endPanel.Show();
        multiplayerMode.Hide();
    }

    private void LeaveForMenu(bool replay)
    {
        MainMenuUI.replayTdm = replay;
        hud.loadingPanel.Show();
        // The menu is found by its distance in the scene order: from scene 5 this loads scene 2,
        // so moving either scene breaks it.
        Director.Load(Director.SceneIndex - ScenesBackToMenu);
    }

    private sealed class Score
    {
        public int Blue, Red;
    }
}
