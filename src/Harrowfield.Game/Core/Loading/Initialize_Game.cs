namespace Harrowfield.Game.Core.Loading;

/// <summary>Shows a scene's interface once everything else in it has woken.</summary>
public sealed class Initialize_Game : Behaviour
{
    public required Entity UIMain;

    protected override void OnFirstRun() => UIMain.Show();
}
