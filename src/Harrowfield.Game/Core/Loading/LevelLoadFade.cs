namespace Harrowfield.Game.Core.Loading;

/// <summary>A full-screen colour that fades in or out.</summary>
public sealed class LevelLoadFade : Behaviour
{
    /// <summary>A fade-in holds until the scene is this old, which hides its first uneven frames.</summary>
    private const float SettleSeconds = 0.8f;

    /// <summary>A fade-out holds its colour this long before it lifts, so that what comes next can be set behind it.</summary>
    private const float HoldSeconds = 1;

    public required Entity LevelLoadFadeobj;
    public required Picture fadeImage;

    /// <summary>Fades the picture in from the colour, or out to it.</summary>
    public void FadeAndLoadLevel(Colour colour, float fadeLength, bool fadeIn)
    {
        LevelLoadFadeobj.Layer = Layers.ScreenFade;
        fadeImage.Colour = colour;
        LevelLoadFadeobj.Show();
        Run(fadeIn ? FadeIn(fadeLength) : FadeOut(fadeLength));
    }

    private IEnumerator<Wait> FadeIn(float length)
    {
        for (var time = 0f; time < length;)
        {
            if (Clock.SceneTime >= SettleSeconds)
            {
                time += Clock.Delta;
                fadeImage.Alpha = 1 - Scalar.Fraction(0, length, time);
            }

            yield return Wait.NextFrame;
        }

        LevelLoadFadeobj.Hide();
    }

    private IEnumerator<Wait> FadeOut(float length)
    {
        fadeImage.Alpha = 0;
        for (var time = 0f; time < length;)
        {
            time += Clock.Delta;
            fadeImage.Alpha = Scalar.Fraction(0, length, time);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(HoldSeconds);
        LevelLoadFadeobj.Hide();
    }
}
