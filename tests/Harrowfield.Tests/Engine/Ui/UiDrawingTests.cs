/*
 * Lays out boxes on a canvas, draws them and checks positions, shapes and the cost of a frame.
 * Layout tests step the application and then read a box's ScreenRect. Shape tests call Draw, which
 * returns the corners of the drawn triangles, three to each, so that area and bounds can be
 * measured without a screen. BlockLetters makes each letter a plain rectangle, which keeps text
 * measurable in the same way.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Engine.Ui.Drawing;

namespace Harrowfield.Tests.Engine.Ui;

public sealed class UiDrawingTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly UiDrawList list = new(new BlockLetters());
    private readonly Entity canvas;

    public UiDrawingTests() => canvas = app.Spawn().AddCanvas("Canvas");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1280, 720, 1160, 650, 100)]
    [InlineData(800, 480, 725, 436.25f, 62.5f)]
    [InlineData(2560, 1080, 2380, 975, 150)]
    public void ABoxKeepsToItsCornerAndScalesWithTheWindow(int width, int height, float x, float y, float boxWidth)
    {
        var box = canvas.AddBox("Box", Place.BottomRight(20, 20, 100, 50)).Get<UiBox>();
        app.Devices.WindowSize = new(width, height);
        app.Step();
        // The scale is the smaller of width / 1280 and height / 720. At 800 x 480 that is 0.625,
        // so the margin is 12.5 and the box 62.5 wide: 800 - 12.5 - 62.5 = 725. At 2560 x 1080 the
        // height decides, with 1.5.
        Assert.Equal((new Vector2(x, y), boxWidth), (box.ScreenRect.Min, box.ScreenRect.Size.X));
    }

    [Fact]
    public void ARowSkipsHiddenChildrenAndSharesWhatIsLeft()
    {
        var row = canvas.AddRow(Place.TopLeft(0, 0, 520, 40), gap: 10);
        row.AddBox("Fixed", Place.Item(100));
        row.AddBox("Hidden", Place.Item(100), active: false);
        row.AddBox("Shared", Place.Item());
        var last = row.AddBox("Last", Place.Item(height: 20)).Get<UiBox>();
        app.Step();
        // The hidden child takes neither width nor gap. Of 520, two gaps and the fixed 100 leave
        // 400, or 200 for each child without a width, so the last starts at 100 + 10 + 200 + 10 =
        // 320. Its height of 20 is centred in 40.
        Assert.Equal(new UiRect(new(320, 10), new(520, 30)), last.ScreenRect);
    }

    [Theory]
    [InlineData(FillKind.Horizontal, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillKind.Radial, 0.25f, 50, 0, 100, 50)]
    [InlineData(FillKind.Radial, 0.875f, 0, 0, 100, 100)]
    public void AFillDrawsItsShareOnTheRightSide(FillKind kind, float fill, float left, float top, float right, float bottom)
    {
        canvas.AddBox("Square", Place.TopLeft(0, 0, 100, 100)).Add(new Picture { FillKind = kind, Fill = fill });
        var corners = Draw();
        // Half the length of the cross product is a triangle's area whichever way it winds, so
        // overlapping triangles would add up to too much.
        var area = corners.Chunk(3).Sum(t => Vector3.Cross(new(t[1] - t[0], 0), new(t[2] - t[0], 0)).Length() / 2);
        Assert.Equal(fill * 10000, area, 1f);
        // A radial fill runs clockwise from the top: a quarter covers the upper right, and 0.875
        // ends exactly at the top left corner, so its bounds are the full square.
        Assert.Equal(new UiRect(new(left, top), new(right, bottom)), BoundsOf(corners));
    }

    [Theory]
    [InlineData(FillKind.Horizontal, 1)]
    [InlineData(FillKind.Horizontal, 0.5f)]
    [InlineData(FillKind.Radial, 0.5f)]
    [InlineData(FillKind.Radial, 0.25f)]
    public void ARoundedPictureIsCoveredOnceWithoutGapsOrOverlaps(FillKind kind, float fill)
    {
        var picture = new Picture { CornerRadius = 14, FillKind = kind };
        canvas.AddBox("Badge", Place.TopLeft(10.5f, 20, 120, 60)).Add(picture);
        // Drawn before Fill is set, so this is the complete shape that the share is measured
        // against.
        var whole = Draw();
        picture.Fill = fill;
        var part = Draw();

        // The shape is convex and symmetric, so its outline is the hull of its corners and each half fills half of it.
        Assert.Equal(AreaOfHull(whole), AreaOf(whole), 0.5f);
        Assert.Equal(fill * AreaOf(whole), AreaOf(part), 0.5f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void LongTextStaysInsideItsBox(bool wraps, int lines)
    {
        canvas.AddBox("Text", Place.TopLeft(100, 100, 120, 80))
            .Add(new Label { Text = "hold the square until dawn", Wraps = wraps });
        var corners = Draw();
        var bounds = BoundsOf(corners);
        // Cutting the bounds to the box changes nothing only if they already lie inside it.
        Assert.Equal(bounds, bounds.Intersect(new(new(100, 100), new(220, 180))));
        // Each line of equally high blocks has one top and one bottom edge, so three lines give
        // six different heights.
        Assert.Equal(lines * 2, corners.DistinctBy(corner => corner.Y).Count());
    }

    [Fact]
    public void OnlyAnOpaqueFullPictureHidesTheScene()
    {
        var cover = canvas.AddShape("Cover", Place.Fill(), Colour.Black);
        // The alpha sits on the canvas and acts on the cover below it. HidesScene tells of the
        // latest drawing, hence a new Draw after each change.
        var fade = canvas.Add(new GroupAlpha { Alpha = 0.9f });
        Draw();
        Assert.False(list.HidesScene);
        fade.Alpha = 1;
        Draw();
        Assert.True(list.HidesScene);
        cover.Box.Place = Place.Fill(2);
        Draw();
        Assert.False(list.HidesScene);
    }

    [Fact]
    public void AFrameWithChangingNumbersAllocatesNothing()
    {
        var panel = canvas.AddPanel("Panel", Place.Centre(400, 300)).AddColumn(Place.Fill());
        var clock = panel.AddText("", Place.Item(), TextStyle.Title.Shadowed);
        var ring = panel.AddRing("Ring", Place.Item(60, 60));
        panel.AddButton("Go", "Go", Place.Item());
        app.Devices.Pointer = new(640, 480);

        // The first round grows the buffers. What the runtime does once on its own, such as recompiling a hot method,
        // can land in any one round, so a round that allocates nothing shows that no frame needs to.
        Play();
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Play()));
        // The last turn writes second 99, which is one minute and 39 seconds, so the writes did
        // reach the label.
        Assert.Equal("1:39", clock.Text);

        long Play()
        {
            // The counter covers the current thread alone, so tests running on other threads do
            // not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var second = 0; second < 100; second++)
            {
                // Building an ordinary string here would allocate by itself, so Write has to take
                // the interpolated text without making one.
                clock.Write($"{second / 60}:{second % 60:00}");
                ring.Fill = second / 100f;
                app.Step();
                Interface.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static float AreaOf(Vector2[] corners) =>
        corners.Chunk(3).Sum(t => MathF.Abs(Cross(t[1] - t[0], t[2] - t[0])) / 2);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The area inside the tightest convex outline round the points, by a monotone chain.</summary>
    private static float AreaOfHull(Vector2[] points)
    {
        // Neighbouring triangles share corners, so repeats are dropped; the chain needs its points
        // by X and then by Y.
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, sorted.Reverse().ToArray() })
        {
            // The second pass goes back over the sorted points for the other side, and this mark
            // keeps it from removing points of the first.
            var start = hull.Count;
            foreach (var point in pass)
            {
                // A product of zero or less means that the middle point lies on a straight line or
                // bends inwards. With (0, 0), (1, 0), (2, 0) it is zero, and (1, 0) goes.
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(point);
            }

            // The last point of each pass is the first of the other, so it is dropped to keep it
            // from counting twice.
            hull.RemoveAt(hull.Count - 1);
        }

        // The shoelace sum; the remainder joins the last point to the first.
        return MathF.Abs(Enumerable.Range(0, hull.Count).Sum(i => Cross(hull[i], hull[(i + 1) % hull.Count]))) / 2;
    }

    /// <summary>
    /// Rounding to whole pixels keeps small float errors from failing an exact comparison. Without
    /// any corners Aggregate throws.
    /// </summary>
    private static UiRect BoundsOf(Vector2[] corners) =>
        new(Vector2.Round(corners.Aggregate(Vector2.Min)), Vector2.Round(corners.Aggregate(Vector2.Max)));

    /// <summary>
    /// The positions are copied to a new array, so a result stays valid when the same list is drawn
    /// into again.
    /// </summary>
    private Vector2[] Draw()
    {
        Interface.Draw(list);
        return [.. list.Vertices.ToArray().Select(vertex => vertex.Position)];
    }

    /// <summary>Every letter is a block half as wide as the type is high.</summary>
    private sealed class BlockLetters : ITypeface
    {
        public float CapHeight => 0.7f;

        public float Advance(char character, FontWeight weight) => 0.5f;

        /// <summary>
        /// The block stands on the baseline and reaches up, as Y grows downwards. Its width equals
        /// the advance, half the type size, so neighbours touch without overlapping.
        /// </summary>
        public Glyph Glyph(char character, FontWeight weight, float pixelSize, float penFraction) =>
            new(new(new(0, -CapHeight * pixelSize), new(pixelSize / 2, 0)), default);
    }
}
