namespace Harrowfield.Game.Core.Loading;

/// <summary>Switches the log on or off for the run.</summary>
public sealed class LogsManager : Behaviour
{
    public bool enableLogs;

    protected override void OnWake() => Log.Enabled = enableLogs;
}
