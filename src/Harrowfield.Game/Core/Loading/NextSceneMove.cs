namespace Harrowfield.Game.Core.Loading;

/// <summary>Leaves the first scene for the loading scene after a moment.</summary>
public sealed class NextSceneMove : Behaviour
{
    private const float Delay = 0.5f;

    protected override void OnFirstRun()
    {
        TimeKeeper.Current.Restart();
        CallLater(() => Director.Load(SceneNames.Loading), Delay);
    }
}
