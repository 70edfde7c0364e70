using System.Diagnostics.CodeAnalysis;

namespace Harrowfield.Engine.Ui;

/// <summary>A picture for the interface. It is painted when first drawn, so a run without a window never pays for it.</summary>
public sealed class Sprite(Func<Texture> paint)
{
    private readonly Lazy<Texture> texture = new(paint);

    public Texture Texture => texture.Value;
    public bool IsPainted => texture.IsValueCreated;

    [return: NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : new(() => texture);

    /// <summary>Paints it on another thread, so that its first showing does not hold up a frame.</summary>
    public void PaintAhead()
    {
        if (!IsPainted)
        {
            _ = BackgroundWork.Start(() => Texture);
        }
    }
}
