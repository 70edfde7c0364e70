namespace Harrowfield.Game.Core.Loading;

/// <summary>Draws the world at a fraction of the window's size.</summary>
public sealed class GeneralController : Behaviour
{
    public float parameter = 1;

    protected override void OnWake() => Display.RenderSize =
        new PixelSize((int)(parameter * Display.WindowSize.Width), (int)(parameter * Display.WindowSize.Height));
}
