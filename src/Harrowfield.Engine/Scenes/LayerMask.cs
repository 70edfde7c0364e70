namespace Harrowfield.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer that casts pass through unless their mask names it.</summary>
    public const int IgnoreCastsLayer = 2;

    public static LayerMask None => default;
    public static LayerMask All => new(~0);
    // Spelled out rather than built from a list of layers: a constant list is read from the assembly's data on every call
    // until the code is optimised, which allocates while a fight is young.
    public static LayerMask DefaultCasts => new(~(1 << IgnoreCastsLayer));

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
