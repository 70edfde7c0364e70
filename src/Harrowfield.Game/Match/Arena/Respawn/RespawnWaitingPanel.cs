namespace Harrowfield.Game.Match.Arena.Respawn;

/// <summary>Shows the seconds until the player returns, with buttons to return at once and to watch from elsewhere.</summary>
public sealed class RespawnWaitingPanel : Behaviour
{
    public required Label respawanCounterTxt;

    /// <summary>Empties as the count runs.</summary>
    public required Picture Dial;

    private static PlayerRespawn Respawn => MultiplayerManager.Current.Respawn;

    public void SwitchCamera() => Respawn.ChangeCam();

    public void SpawnPlayer() => Respawn.EnableMainCamera();

    protected override void OnAfterFrame()
    {
        // The count that really brings the player back: a shorter one of the panel's own would stand at 0 while he waits.
        respawanCounterTxt.SetNumber(Respawn.maxRespawnDealy);
        Dial.Fill = (float)Respawn.maxRespawnDealy / PlayerRespawn.RespawnSteps;
    }
}
