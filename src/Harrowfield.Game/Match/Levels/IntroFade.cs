namespace Harrowfield.Game.Match.Levels;

/// <summary>Dips to black after a cut scene and hands the game to the player. Time stands, so it runs on real time.</summary>
public sealed class IntroFade : Behaviour
{
    private const float HalfSeconds = 0.35f;

    public required Picture veil;
    public CutScene? cutScene;

    protected override void OnEnable()
    {
        // A rig that is gone already has nothing left to fade out of.
        veil.Alpha = cutScene is { IsRunning: true } ? 0 : 1;
        veil.FadeTo(1, HalfSeconds).InRealTime().Then(StartPlay);
    }

    private void StartPlay()
    {
        cutScene?.RestTimeScale();
        GamePlay_Controller.instance?.IsEnemiesAttack(false);
        veil.FadeTo(0, HalfSeconds).With(Ease.InOutSine).InRealTime().Then(Entity.Hide);
    }
}
