using Harrowfield.Desktop.Rendering;
using Raylib_cs;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// Shows finished pictures. A software driver's threads go on colouring one for some milliseconds after the last call,
/// and a game that is short of time spends those on its next step instead of waiting.
/// </summary>
internal sealed class Presenter(PictureQuality quality)
{
    private bool isOwed;

    /// <summary>Shows the picture if it is ready in the given time, or else leaves it to <see cref="CatchUp"/>.</summary>
    public void ShowWithin(TimeSpan patience)
    {
        isOwed = true;
        if (!quality.IsSoftware || Gl.FinishesWithin(patience))
        {
            CatchUp();
        }
    }

    public void Show()
    {
        isOwed = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows the picture that was left, if any. Nothing may be drawn before this.</summary>
    public void CatchUp()
    {
        if (isOwed)
        {
            Show();
        }
    }
}
