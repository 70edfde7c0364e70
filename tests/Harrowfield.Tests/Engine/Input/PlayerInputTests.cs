/*
 * Follows one button and one axis through a gate that opens, a fresh press and a loss of focus,
 * reading capture, button and axis after each stepped frame.
 */
namespace Harrowfield.Tests.Engine.Input;

public sealed class PlayerInputTests
{
    [Fact]
    public void PlayInputFlowsOnlyThroughAnOpenGateAndStartsClean()
    {
        using var app = new TestApp();
        var input = app.App.Input;
        input.BindButton("Fire", Key.MouseLeft);
        input.BindAxis("Turn", devices => devices.MouseMovement.X);
        (bool, bool, float) Frame()
        {
            // Movement is set anew before each step, so a zero axis means that it was held back,
            // not that the mouse was still.
            app.Devices.MouseMovement = new Vector2(5, 0);
            app.Step();
            return (input.WantsPointerCapture, input.Held("Fire"), input.Axis("Turn"));
        }

        app.Devices.Set(Key.MouseLeft, true);
        Assert.Equal((false, false, 0), Frame());

        // The click that closed a panel is no shot, and the pointer's jump to the centre is no turn.
        app.Spawn().Add(new InputGate());
        Assert.Equal((true, false, 0), Frame());
        Assert.Equal((true, false, 5), Frame());

        app.Devices.Set(Key.MouseLeft, false);
        app.Step();
        app.Devices.Set(Key.MouseLeft, true);
        // Only a release and a new press while the gate is open count as held.
        Assert.Equal((true, true, 5), Frame());

        app.Devices.Focused = false;
        Assert.Equal((false, false, 0), Frame());
    }
}
