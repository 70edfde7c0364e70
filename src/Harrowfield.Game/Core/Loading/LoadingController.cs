using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Core.Loading;

/// <summary>Chooses the picture quality by the machine's memory, and moves on to the main menu.</summary>
public sealed class LoadingController : Behaviour
{
    public const int LowMemoryMb = 1100;
    public static readonly PixelSize ReducedSize = new(800, 480);

    private const float Duration = 5;

    /// <summary>The reduced render size once one is chosen, and 0 until then.</summary>
    public static int newWidth { get => RunState<Chosen>.Value.Width; set => RunState<Chosen>.Value.Width = value; }

    public static int newHeight { get => RunState<Chosen>.Value.Height; set => RunState<Chosen>.Value.Height = value; }

    /// <summary>Draws the world at the reduced size from now on, in every level.</summary>
    public static void ReduceRenderSize()
    {
        (newWidth, newHeight) = ReducedSize;
        Display.RenderSize = ReducedSize;
        GamePlay_Controller.changeScreenResolution = true;
    }

    protected override void OnFirstRun()
    {
        var modest = Device.MemoryMb <= LowMemoryMb;
        Display.SyncInterval = modest ? 2 : 1;
        Display.TextureHalvings = modest ? 1 : 0;

        var (width, height) = Display.WindowSize;
        if (Device.MemoryMb < LowMemoryMb && width > ReducedSize.Width && height > ReducedSize.Height)
        {
            ReduceRenderSize();
        }

        CallLater(() => Director.Load(SceneNames.MainMenu), Duration);
    }

    private sealed class Chosen
    {
        public int Width, Height;
    }
}
