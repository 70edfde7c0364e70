namespace Harrowfield.Game.Core.Loading;

/// <summary>Hides a loading bar once it is full.</summary>
public sealed class LoadingBar : Behaviour
{
    public required Entity loadingBar;
    public required Picture FillImage;

    protected override void OnFrame()
    {
        if (FillImage.Fill > 0.98f)
        {
            loadingBar.Hide();
        }
    }
}
