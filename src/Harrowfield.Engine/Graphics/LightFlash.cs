namespace Harrowfield.Engine.Graphics;

/// <summary>A light that is gone in a moment: a shot, a blast. Its colour may exceed 1.</summary>
public sealed record LightFlash(Colour Colour, float Range, float Seconds);

/// <summary>A flash at a place, fading.</summary>
public readonly record struct BurningFlash(LightFlash Kind, Vector3 Position, float Age)
{
    public float Strength => 1 - Age / Kind.Seconds;
}
