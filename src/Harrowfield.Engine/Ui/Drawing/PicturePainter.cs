namespace Harrowfield.Engine.Ui.Drawing;

/// <summary>Cuts a picture into triangles. Curved and tilted edges fade out over one pixel in place of multisampling.</summary>
internal readonly ref struct PicturePainter
{
    private const int MostCornerSteps = 16;

    private readonly Picture picture;
    private readonly UiDrawList list;
    private readonly ref readonly UiFrame frame;

    /// <summary>The shape, and the area that the whole sprite would cover, in the box's units.</summary>
    private readonly UiRect area, spriteArea;

    private readonly float radius, pixel;
    private readonly int cornerSteps;

    public PicturePainter(Picture picture, UiDrawList list)
    {
        this.picture = picture;
        this.list = list;
        frame = ref picture.Frame;
        pixel = 1 / MathF.Max(0.01f, new Vector2(frame.ToScreen.M11, frame.ToScreen.M12).Length());
        area = spriteArea = new(Vector2.Zero, frame.Size);
        if (picture is { Sprite.Texture: var texture, Fit: not SpriteFit.Stretch })
        {
            var natural = new Vector2(texture.Width, texture.Height);
            var ratio = frame.Size / natural;
            var size = natural * (picture.Fit == SpriteFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
            spriteArea = UiRect.FromSize((frame.Size - size) / 2, size);
            area = area.Intersect(spriteArea);
        }

        if (frame.IsUpright && picture is not { Sprite: not null, Fit: SpriteFit.Contain })
        {
            area = new(Snap(area.Min), Snap(area.Max));
        }

        radius = MathF.Min(picture.CornerRadius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        cornerSteps = radius <= 0 ? 0 : Math.Min(MostCornerSteps, 1 + (int)(1.3f * MathF.Sqrt(radius / pixel)));
    }

    private enum Ink
    {
        Body,
        Outline,
    }

    private int CornerPoints => cornerSteps + 1;

    /// <summary>Half the width of a soft edge; straight edges on whole pixels need none.</summary>
    private float Feather => radius > 0 || !frame.IsUpright ? pixel / 2 : 0;

    public void Paint()
    {
        if (area.IsEmpty || picture.Fill <= 0 || !frame.Bounds.Overlaps(frame.Clip))
        {
            return;
        }

        if (CoversWindow())
        {
            list.CoverAll();
        }

        if (picture.Colour.A > 0 || picture.GradeTo is { A: > 0 })
        {
            list.Use(picture.Sprite?.Texture, frame.Clip);
            Body();
            Band(Ink.Body, -Feather, 0, Feather, 1);
        }

        if (picture.OutlineWidth > 0)
        {
            var width = MathF.Max(1, MathF.Round(picture.OutlineWidth / pixel)) * pixel;
            list.Use(null, frame.Clip);
            Band(Ink.Outline, -Feather, 0, Feather, 1);
            Band(Ink.Outline, Feather, 1, width - Feather, 1);
            Band(Ink.Outline, width - Feather, 1, width + Feather, 0);
        }
    }

    private bool CoversWindow()
    {
        var window = picture.Entity.App.Display.WindowSize;
        var shown = frame.Bounds.Intersect(frame.Clip).Size;
        return picture is { Colour.A: >= 1, GradeTo: null or { A: >= 1 }, Fill: >= 1, CornerRadius: 0 }
            && picture is { Sprite: null } or { Fit: SpriteFit.Cover }
            && frame is { Alpha: >= 1, IsUpright: true } && shown.X > window.Width - 0.5f && shown.Y > window.Height - 0.5f;
    }

    private Vector2 Snap(Vector2 local) => frame.PointToLocal(Vector2.Round(frame.PointToScreen(local)));

    /// <summary>
    /// Rounded corners are fanned from their own centres and the rest laid as five boxes: a fan from one point of the rim
    /// would cross the whole shape with slivers, and a software driver shades every block of pixels that a sliver touches.
    /// </summary>
    private void Body()
    {
        if (cornerSteps == 0)
        {
            Emit(Ink.Body, [Flat(0), Flat(1), Flat(2), Flat(3)]);
            return;
        }

        Span<Corner> centres = stackalloc Corner[4], starts = stackalloc Corner[4], ends = stackalloc Corner[4];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            centres[quarter] = new(CornerCentre(quarter, Feather), 1);
            var previous = starts[quarter] = Flat(quarter * CornerPoints);
            for (var step = 1; step <= cornerSteps; step++)
            {
                var next = Flat(quarter * CornerPoints + step);
                Emit(Ink.Body, [centres[quarter], previous, next]);
                previous = next;
            }

            ends[quarter] = previous;
        }

        Emit(Ink.Body, [centres[3], centres[0], centres[1], centres[2]]);
        Emit(Ink.Body, [ends[3], starts[0], centres[0], centres[3]]);
        Emit(Ink.Body, [centres[0], ends[0], starts[1], centres[1]]);
        Emit(Ink.Body, [centres[2], centres[1], ends[1], starts[2]]);
        Emit(Ink.Body, [ends[2], starts[3], centres[3], centres[2]]);
    }

    private Corner Flat(int index) => new(Rim(index, Feather), 1);

    /// <summary>A strip round the shape between two insets, each with its own opacity.</summary>
    private void Band(Ink ink, float outer, float outerAlpha, float inner, float innerAlpha)
    {
        for (var i = 0; inner - outer > pixel / 100 && i < 4 * CornerPoints; i++)
        {
            var next = (i + 1) % (4 * CornerPoints);
            Emit(ink, [
                new(Rim(i, outer), outerAlpha), new(Rim(next, outer), outerAlpha),
                new(Rim(next, inner), innerAlpha), new(Rim(i, inner), innerAlpha)]);
        }
    }

    /// <summary>A point of the rim moved inwards, counted clockwise from the bottom right corner.</summary>
    private Vector2 Rim(int index, float inset)
    {
        var (quarter, step) = Math.DivRem(index, CornerPoints);
        var bend = Bend(inset);
        var centre = CornerCentre(quarter, inset);
        var (sine, cosine) = bend == 0 ? default : MathF.SinCos((quarter + (float)step / cornerSteps) * MathF.PI / 2);
        return centre + new Vector2(cosine, sine) * bend;
    }

    private float Bend(float inset) => cornerSteps == 0 ? 0 : MathF.Max(0, radius - inset);

    /// <summary>The middle of a corner's curve, counted like the rim.</summary>
    private Vector2 CornerCentre(int quarter, float inset)
    {
        var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
        return area.Centre + side * Vector2.Max(Vector2.Zero, area.Size / 2 - new Vector2(inset + Bend(inset)));
    }

    /// <summary>Draws the part of a convex polygon that the picture's fill leaves showing.</summary>
    private void Emit(Ink ink, scoped ReadOnlySpan<Corner> polygon)
    {
        if (picture.Fill >= 1)
        {
            Fan(ink, polygon);
            return;
        }

        Span<Corner> cut = stackalloc Corner[8];
        if (picture.FillKind != FillKind.Radial)
        {
            var edge = area.Min + area.Size * picture.Fill;
            Fan(ink, Keep(polygon, edge, -Vector2.UnitX, cut));
            return;
        }

        // The dial is cut one half at a time, because only a wedge of up to half a turn is convex.
        Span<Corner> wedge = stackalloc Corner[8];
        var (sine, cosine) = MathF.SinCos(picture.Fill * MathF.Tau);
        var behindHand = new Vector2(-cosine, -sine);
        var half = Keep(polygon, area.Centre, Vector2.UnitX, cut);
        if (picture.Fill > 0.5f)
        {
            Fan(ink, half);
            half = Keep(polygon, area.Centre, -Vector2.UnitX, cut);
        }

        Fan(ink, Keep(half, area.Centre, behindHand, wedge));
    }

    /// <summary>The part of a polygon on the inner side of a line.</summary>
    private static Span<Corner> Keep(scoped ReadOnlySpan<Corner> polygon, Vector2 onLine, Vector2 inwards, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (depth, nextDepth) = (Vector2.Dot(from.Point - onLine, inwards), Vector2.Dot(to.Point - onLine, inwards));
            if (depth >= 0)
            {
                kept[count++] = from;
            }

            if (depth >= 0 != nextDepth >= 0)
            {
                var along = depth / (depth - nextDepth);
                kept[count++] = new(Vector2.Lerp(from.Point, to.Point, along), Scalar.Lerp(from.Alpha, to.Alpha, along));
            }
        }

        return kept[..count];
    }

    private void Fan(Ink ink, scoped ReadOnlySpan<Corner> polygon)
    {
        Span<UiVertex> vertices = stackalloc UiVertex[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
        {
            vertices[i] = Vertex(ink, polygon[i]);
            if (i >= 2)
            {
                list.Triangle(vertices[0], vertices[i - 1], vertices[i]);
            }
        }
    }

    private UiVertex Vertex(Ink ink, Corner corner)
    {
        var colour = ink == Ink.Outline ? picture.OutlineColour : picture.Colour;
        if (ink == Ink.Body && picture.GradeTo is { } end)
        {
            var along = (corner.Point - area.Min) / area.Size;
            colour = Colour.Lerp(colour, end, picture.GradesAcross ? along.X : along.Y);
        }

        var alpha = colour.A * frame.Alpha * corner.Alpha;
        colour = Colour.Lerp(colour, frame.Glow > 0 ? Colour.White : Colour.Black, MathF.Abs(frame.Glow));
        var uv = ink == Ink.Body && picture.Sprite is not null ? (corner.Point - spriteArea.Min) / spriteArea.Size : default;
        return new(frame.PointToScreen(corner.Point), uv, colour.WithAlpha(alpha).ToPixel());
    }

    private readonly record struct Corner(Vector2 Point, float Alpha);
}
