namespace Harrowfield.Game.Core.Loading;

/// <summary>Moves on to the next scene in build order after a second.</summary>
public sealed class NextScene : Behaviour
{
    private const float DelaySeconds = 1;

    protected override void OnFirstRun() => CallLater(() => Director.Load(Director.SceneIndex + 1), DelaySeconds);
}
