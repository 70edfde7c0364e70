using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Art.Effects;

/// <summary>The few pictures that all effects are made of. Each is pale, so that a particle's colour tints it.</summary>
public static class EffectMaterials
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>A billow of smoke or dust, lit like its surroundings.</summary>
    public static Material Puff { get; } =
        new() { Texture = Texture.Painted(64, 64, Billow), Blend = Blend.Alpha, TwoSided = true };

    /// <summary>A billow that shines by itself.</summary>
    public static Material Fire { get; } = Shining(Texture.Painted(64, 64, Flame), Blend.Alpha);

    /// <summary>A soft spot of light: sparks, tracers, the glare round a lamp.</summary>
    public static Material Glow { get; } = Shining(Texture.Painted(32, 32, Spot), Blend.Additive);

    /// <summary>A ragged star of burning gas.</summary>
    public static Material Star { get; } = Shining(Texture.Painted(128, 128, Rays), Blend.Additive);

    /// <summary>An angular crumb of whatever was hit.</summary>
    public static Material Chip { get; } =
        new() { Texture = Texture.Painted(16, 16, Shard), Blend = Blend.Alpha, TwoSided = true };

    private static Material Shining(Texture texture, Blend blend) =>
        new() { Texture = texture, Blend = blend, Lit = false, TwoSided = true };

    private static float FromMiddle(Vector2 uv) => Vector2.Distance(uv, Middle) * 2;

    private static float Lumps(Vector2 uv) => TilingNoise.Mottle(uv.X, uv.Y, 4, 7);

    private static float Cloudiness(Vector2 uv) =>
        Scalar.SmoothStep(0.92f, 0.35f, FromMiddle(uv) - Lumps(uv) * 0.34f) * Scalar.Fraction(1, 0.85f, FromMiddle(uv));

    private static Colour Billow(Vector2 uv) => Colour.White.Shade(0.86f + Lumps(uv) * 0.24f).WithAlpha(Cloudiness(uv));

    private static Colour Flame(Vector2 uv) =>
        Heat(1.05f - FromMiddle(uv) + Lumps(uv) * 0.6f).WithAlpha(Scalar.Clamp01(Cloudiness(uv) * 1.5f));

    private static Colour Spot(Vector2 uv) => Colour.White.WithAlpha(MathF.Pow(Scalar.SmoothStep(1, 0, FromMiddle(uv)), 1.4f));

    private static Colour Rays(Vector2 uv)
    {
        var turn = MathF.Atan2(uv.Y - 0.5f, uv.X - 0.5f) / MathF.Tau;
        var point = 1 - MathF.Abs(MathF.Sin(turn * MathF.PI * 5));
        var reach = 0.42f + 0.42f * point * point + 0.14f * TilingNoise.Smooth(turn, 0, 31, 1);
        var heat = 1 - FromMiddle(uv) / reach;
        return Heat(heat * 1.5f).WithAlpha(Scalar.SmoothStep(0, 0.5f, heat) + 0.16f * Spot(uv).A);
    }

    private static Colour Shard(Vector2 uv)
    {
        var inside =
            MathF.Min(MathF.Min(uv.X * 1.6f - uv.Y * 0.5f - 0.1f, 1.25f - uv.X - uv.Y * 0.6f), uv.Y - 0.12f - uv.X * 0.15f);
        return Colour.White.Shade(uv.X > uv.Y ? 1 : 0.7f).WithAlpha(MathF.Min(inside, 0.92f - uv.Y) * 14);
    }

    /// <summary>From dull red at 0 through orange to nearly white at 1.</summary>
    private static Colour Heat(float heat) =>
        new(0.85f + heat * 0.5f, 0.28f + heat * 0.72f, 0.06f + heat * MathF.Abs(heat) * 0.62f);
}
