namespace Harrowfield.Engine.Input;

/// <summary>Lets play input flow while it is running and its condition holds.</summary>
public sealed class InputGate(Func<bool>? condition = null) : Component
{
    internal bool IsOpen => condition?.Invoke() ?? true;

    protected override void OnEnable() => App.Input.Gates.Add(this);

    protected override void OnDisable() => App.Input.Gates.Remove(this);
}
