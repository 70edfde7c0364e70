using Harrowfield.Content.Art.Effects;

namespace Harrowfield.Desktop.Rendering;

/// <summary>The soft ball of light round each bare bulb.</summary>
internal sealed class LampGlares(QuadBatch quads)
{
    /// <summary>A glare's radius as a share of its lamp's range.</summary>
    private const float Spread = 0.11f;

    private const float Strength = 0.42f;

    public void Draw(ReadOnlySpan<Lamp> lamps, in View view)
    {
        foreach (ref readonly var lamp in lamps)
        {
            if (lamp.Bulb is { } bulb)
            {
                // It stands a little towards the eye, clear of its own housing, and fades as the eye comes close.
                var (radius, colour) = (lamp.Range * Spread, lamp.Colour);
                var alpha = Strength * Scalar.Fraction(1, 3, bulb.DistanceTo(view.Eye) / radius);
                var hue = colour.Shade(1 / MathF.Max(colour.R, colour.B)).WithAlpha(alpha);
                quads.Add(bulb + (view.Eye - bulb).Unit() * (radius / 2), view.Right * radius, view.Up * radius, hue);
            }
        }

        quads.Flush(EffectMaterials.Glow, Colour.White);
    }
}
