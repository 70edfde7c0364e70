namespace Harrowfield.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer that casts pass through unless their mask names it.</summary>
    public const int IgnoreCastsLayer = 2;

    public static LayerMask None => default;
    public static LayerMask All => new(~0);
    public static LayerMask DefaultCasts => All.Without(IgnoreCastsLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
