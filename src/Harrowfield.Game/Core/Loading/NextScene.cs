namespace Harrowfield.Game.Core.Loading;

/// <summary>Moves on to the next scene in build order after a second.</summary>
public sealed class NextScene : Behaviour
{
    protected override void OnFirstRun() => CallLater(() => Director.Load(Director.SceneIndex + 1), 1);
}
