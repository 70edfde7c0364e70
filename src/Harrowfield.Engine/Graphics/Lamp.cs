namespace Harrowfield.Engine.Graphics;

/// <summary>A fixed light that is baked into scenery. It must hang clear of anything solid, which would shade it.</summary>
/// <param name="Position">Where it hangs.</param>
/// <param name="Colour">Its light on a surface close by that faces it; 1 shows paint as it is.</param>
/// <param name="Range">The distance at which its light has faded to nothing.</param>
/// <param name="Bulb">Where its glare is drawn, if it has one.</param>
public readonly record struct Lamp(Vector3 Position, Colour Colour, float Range, Vector3? Bulb = null)
{
    /// <summary>The most lamp light that can be baked. It is stored as the square root of its share of this.</summary>
    public const float Brightest = 4;
}
