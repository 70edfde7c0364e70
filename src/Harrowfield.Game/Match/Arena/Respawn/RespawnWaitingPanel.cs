namespace Harrowfield.Game.Match.Arena.Respawn;

/// <summary>
/// Counts down from the moment it is shown, with buttons to return at once and to watch from elsewhere. Its count is
/// its own and runs out before the match brings the player back, so it ends at 0 while he waits.
/// </summary>
public sealed class RespawnWaitingPanel : Behaviour
{
    /// <summary>The count that each showing starts from.</summary>
    public const int StartingCount = 5;

    /// <summary>At or below this time scale the count stands still.</summary>
    private const float SlowestCounting = 0.1f;

    public required Label respawanCounterTxt;

    /// <summary>Empties as the count runs.</summary>
    public required Picture Dial;

    /// <summary>Seconds between two counts.</summary>
    public float updateInterval = 1;

    private float nextUpdate;

    /// <summary>The count shown.</summary>
    public int startingCounter { get; private set; } = StartingCount;

    private static PlayerRespawn Respawn => MultiplayerManager.Current.Respawn;

    public void SwitchCamera() => Respawn.ChangeCam();

    public void SpawnPlayer() => Respawn.EnableMainCamera();

    protected override void OnEnable()
    {
        startingCounter = StartingCount;
        Show();
    }

    protected override void OnPhysicsStep()
    {
        // The first count comes at once, as the time of the next was left in the past by the last showing.
        if (startingCounter > 0 && Clock.Time >= nextUpdate && Clock.Scale > SlowestCounting)
        {
            startingCounter--;
            nextUpdate = Clock.Time + updateInterval;
            Show();
        }
    }

    private void Show()
    {
        respawanCounterTxt.SetNumber(startingCounter);
        Dial.Fill = (float)startingCounter / StartingCount;
    }
}
