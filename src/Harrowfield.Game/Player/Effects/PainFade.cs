namespace Harrowfield.Game.Player.Effects;

/// <summary>The overlay that flashes when the player is hurt. It covers the screen, so it hides itself when clear.</summary>
public sealed class PainFade : Behaviour
{
    private const float Haste = 1.15f;

    public required Picture painImageComponent;

    private Colour flash;
    private float length;
    private float timer;

    /// <summary>Shows the colour and fades it away. A new flash takes over from one that is still fading.</summary>
    public void FadeIn(Colour colour, float fadeLength)
    {
        (flash, length, timer) = (colour, fadeLength, 0);
        painImageComponent.Colour = colour.WithAlpha(0);
        Entity.Show();
    }

    protected override void OnFrame()
    {
        timer += Haste * Clock.Delta;
        painImageComponent.Alpha = Scalar.Clamp01(flash.A) * Scalar.Fraction(length, 0, timer);
        Entity.SetActive(timer < length);
    }
}
