using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Game.Match.Arena.Respawn;

/// <summary>Takes the player from a death in a match, past their killer and the spectator cameras, back into play.</summary>
public sealed class PlayerRespawn : Behaviour
{
    /// <summary>The steps of the count before the player returns unasked.</summary>
    public const int RespawnSteps = 10;

    private const float StepSeconds = 1;

    private const float BodySeconds = 2, AttackerSeconds = 2.5f, SpectatorSeconds = 1;

    public required MultiplayerManager match;
    public required SpectatorCameras cameras;
    public required Entity respawnCounterPanel;

    private Entity? deadPlayerReplacement;
    private float counterUpdateDelay;

    /// <summary>Whether the player stands healed at a spawn point and may come back.</summary>
    public bool startRespawnCounter { get; private set; }

    /// <summary>What is left of the count.</summary>
    public int maxRespawnDealy { get; private set; } = RespawnSteps;

    private FPSPlayer Player => match.fpsPlayerComponent;

    public void ChangeCam() => cameras.ChangeCam();

    /// <summary>Ends the wait.</summary>
    public void EnableMainCamera()
    {
        if (!startRespawnCounter || match.gameEnd)
        {
            return;
        }

        (startRespawnCounter, maxRespawnDealy) = (false, RespawnSteps);
        PlayerWeapons.onPrimaryWeaponChange?.Invoke();
        Player.EnableMainCamera();
        cameras.currentActiveCamera?.Hide();
        respawnCounterPanel.Hide();
    }

    protected override void OnWake() => Player.DiedInMatch += OnDeath;

    protected override void OnFrame()
    {
        if (startRespawnCounter && !match.gameEnd && Clock.Time > counterUpdateDelay)
        {
            counterUpdateDelay = Clock.Time + StepSeconds;
            respawnCounterPanel.Show();
            if (--maxRespawnDealy <= 0)
            {
                EnableMainCamera();
            }
        }
    }

    private void OnDeath()
    {
        Player.playerStats.deaths++;

        // The killer's side scores, as it does for a bot, so that each side's kills add up to its score.
        var byAlly = Player.attackerObj?.Find<TdmAI>() is { teamId: Target.PlayerTeam };
        if (byAlly)
        {
            MultiplayerManager.blueTeamKills++;
        }
        else
        {
            MultiplayerManager.redTeamKills++;
        }

        match.UpdateScore(_bluteam: byAlly, 0);
        Run(DeathChain());
    }

    private IEnumerator<Wait> DeathChain()
    {
        var body = deadPlayerReplacement ??= match.templates.deadPlayerReplacementTemplate();

        // It stands a step ahead, so as to fall back onto the spot where the player stood.
        body.SetPose(Player.Feet + Player.Entity.Forward, Player.Entity.Rotation);
        body.Show();
        yield return Wait.Seconds(BodySeconds);
        MoveCamTowardAttacker(body.FindBelow<SimpleFollowCam>()!);
        yield return Wait.Seconds(AttackerSeconds);
        Player.waitingforRespawn = true;
        ChangeCam();
        body.Hide();
        yield return Wait.Seconds(SpectatorSeconds);
        ResetPlayer();
        (startRespawnCounter, counterUpdateDelay) = (true, 0);
    }

    private void MoveCamTowardAttacker(SimpleFollowCam camera) =>
        (camera.Target, camera.followAttacker) = (Player.attackerObj, true);

    private void ResetPlayer()
    {
        Player.StandAt(match.multiplayerModes.GetSpawnPoint(Target.PlayerTeam));
        Player.HealPlayer(FPSPlayer.FullHeal);
    }
}
