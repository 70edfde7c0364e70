namespace Harrowfield.Content.Screens.Kit;

/// <summary>Runs an action whenever its object is switched on, and perhaps another when it is switched off.</summary>
public sealed class WhenShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}
