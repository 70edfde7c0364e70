namespace Harrowfield.Game.Core.Loading;

/// <summary>Draws the world at a fraction of the window's size.</summary>
public sealed class GeneralController : Behaviour
{
    /// <summary>The share of the window's width and height that is drawn, set by the scene.</summary>
    public float parameter;

    protected override void OnWake() => Display.RenderSize =
        new PixelSize((int)(parameter * Display.WindowSize.Width), (int)(parameter * Display.WindowSize.Height));
}
