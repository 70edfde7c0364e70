namespace Harrowfield.Content.Screens.Kit;

/// <summary>Runs an action after each frame in which its object is on, for a widget that mirrors a value.</summary>
public sealed class EachFrame(Action action) : Behaviour
{
    protected override void OnAfterFrame() => action();
}
