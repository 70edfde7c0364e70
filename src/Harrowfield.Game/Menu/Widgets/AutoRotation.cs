namespace Harrowfield.Game.Menu.Widgets;

/// <summary>Turns its object about its own axes.</summary>
public sealed class AutoRotation : Behaviour
{
    public required Vector3 rotateDegreesPerSecond;

    protected override void OnFrame() => Entity.LocalRotation *= Rotations.FromAngles(rotateDegreesPerSecond * Clock.Delta);
}
