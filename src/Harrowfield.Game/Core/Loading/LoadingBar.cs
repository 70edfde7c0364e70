namespace Harrowfield.Game.Core.Loading;

/// <summary>Hides a loading bar once it is full.</summary>
public sealed class LoadingBar : Behaviour
{
    /// <summary>A fill tween ends on the frame after it passes this, so the bar goes as it looks full.</summary>
    private const float Full = 0.98f;

    public required Entity loadingBar;
    public required Picture FillImage;

    protected override void OnFrame()
    {
        if (FillImage.Fill > Full)
        {
            loadingBar.Hide();
        }
    }
}
