using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Ui.Drawing;

/// <summary>A corner of a triangle, in window pixels.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Pixel Colour);

/// <summary>A run of triangles with one clip. They show a texture, letters from the typeface's atlas, or plain colour.</summary>
public readonly record struct UiBatch(Texture? Texture, bool IsLettering, UiRect Clip, int Start, int Count)
{
    public bool IsPlain => Texture is null && !IsLettering;
}

/// <summary>The interface as triangles, back to front. Its buffers are reused from frame to frame.</summary>
public sealed class UiDrawList(ITypeface typeface)
{
    private const int UsualVertices = 32_768, UsualBatches = 512;

    private readonly List<UiVertex> vertices = new(UsualVertices);
    private readonly List<UiBatch> batches = new(UsualBatches);

    public ITypeface Typeface { get; } = typeface;
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether something opaque fills the window, so that the 3D picture need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        HidesScene = false;
    }

    /// <summary>Drops everything so far, because what comes next covers the whole window.</summary>
    internal void CoverAll()
    {
        Clear();
        HidesScene = true;
    }

    internal void Use(Texture? texture, UiRect clip) => Continue(new(texture, IsLettering: false, clip, vertices.Count, 0));

    internal void UseLetters(UiRect clip) => Continue(new(null, IsLettering: true, clip, vertices.Count, 0));

    internal void Triangle(UiVertex a, UiVertex b, UiVertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
    }

    internal void Quad(in UiFrame frame, UiRect local, Colour colour) =>
        Quad(frame.ToScreen, local, default, colour.WithAlpha(colour.A * frame.Alpha).ToPixel());

    internal void Quad(in Matrix3x2 toScreen, UiRect area, UiRect uv, Pixel colour)
    {
        var first = new UiVertex(Vector2.Transform(area.Min, toScreen), uv.Min, colour);
        var opposite = new UiVertex(Vector2.Transform(area.Max, toScreen), uv.Max, colour);
        Triangle(first, new(Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), new(uv.Min.X, uv.Max.Y), colour), opposite);
        Triangle(first, opposite, new(Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen), new(uv.Max.X, uv.Min.Y), colour));
    }

    private void Continue(in UiBatch next)
    {
        if (batches is not [.., var last] || last with { Start = next.Start, Count = 0 } != next)
        {
            batches.Add(next);
        }
    }
}
