/*
 * Describes flat shapes as lists of points, made from path text or from factories such as Circle
 * and Star. Curves become short straight lines at once, so every later step handles points alone.
 * Map underlies moving and turning and returns a new figure, leaving the old one as it was. Round
 * shapes rest on Sweep and OnDial, which measure degrees clockwise from twelve o'clock with Y
 * down. Mirrored reverses the order of the reflected points, so that both halves wind the same
 * way.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Harrowfield.Content.Art;

/// <summary>A flat shape for the <see cref="Painter"/>: one or more outlines, with Y down.</summary>
public sealed partial record Figure(Vector2[][] Contours)
{
    private const int CurveSteps = 12;
    /// <summary>
    /// Used for an arc of any length, so a short arc is smoother than a full circle.
    /// </summary>
    private const int CircleSteps = 64;
    private const int CapSteps = 10;

    /// <summary>Reads path data with the absolute commands M, L, H, V, Q, C and Z.</summary>
    public static implicit operator Figure(string path) => Parse(path);

    public static Figure operator +(Figure left, Figure right) => new([.. left.Contours, .. right.Contours]);

    /// <summary>
    /// Repeats the first corner at the end, without which Stroked would leave the last side
    /// undrawn. An empty sequence throws.
    /// </summary>
    public static Figure Polygon(IEnumerable<Vector2> corners) => new([[.. corners, corners.First()]]);

    public static Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) =>
        Arc(0, 0, 1, 0, 360).Map(point => new(x + point.X * radiusX, y + point.Y * radiusY));

    /// <summary>Part of a circle, in degrees clockwise from twelve o'clock.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to) =>
        new([[.. Sweep(new(x, y), radius, from, to, CircleSteps)]]);

    /// <summary>
    /// Goes clockwise from the top right corner. With radius 0 the eleven points of each corner
    /// fall together, which leaves a sharp one.
    /// </summary>
    public static Figure Rectangle(float x, float y, float width, float height, float radius = 0) => Polygon([
        .. Sweep(new(x + width - radius, y + radius), radius, 0, 90, CapSteps),
        .. Sweep(new(x + width - radius, y + height - radius), radius, 90, 180, CapSteps),
        .. Sweep(new(x + radius, y + height - radius), radius, 180, 270, CapSteps),
        .. Sweep(new(x + radius, y + radius), radius, 270, 360, CapSteps)]);

    /// <summary>
    /// Even steps lie on the outer radius and odd ones on the inner, starting at the top. Five
    /// points give ten corners 36 degrees apart.
    /// </summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => OnDial(new(x, y), i % 2 == 0 ? outer : inner, 180f * i / points)));

    public Figure Map(Func<Vector2, Vector2> move) => new([.. Contours.Select(contour => contour.Select(move).ToArray())]);

    /// <summary>
    /// Scales about the origin before it shifts: (12, 12) with Moved(2.4, 2.2, 0.8) lands on (12,
    /// 11.8).
    /// </summary>
    public Figure Moved(float x, float y, float scale = 1) => Map(point => point * scale + new Vector2(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Figure Turned(float degrees, float x, float y) =>
        Map(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Scalar.DegToRad, new(x, y))));

    /// <summary>The figure together with its reflection in the upright line at <paramref name="x"/>.</summary>
    public Figure Mirrored(float x) =>
        this + new Figure([.. Contours.Select(contour => contour.Reverse().Select(p => p with { X = 2 * x - p.X }).ToArray())]);

    /// <summary>The area that a round pen of this width covers along the outlines.</summary>
    public Figure Stroked(float width) => new([.. Contours.SelectMany(contour => contour.Zip(contour.Skip(1), (from, to) =>
    {
        // Heading of the line on the same dial: one going right gives 90, so its far end is
        // rounded from 0 to 180 and its near end from 180 to 360. Each line becomes an outline of
        // its own, and the round ends overlap at the joints.
        var heading = MathF.Atan2(to.X - from.X, from.Y - to.Y) * Scalar.RadToDeg;
        return Sweep(to, width / 2, heading - 90, heading + 90, CapSteps)
            .Concat(Sweep(from, width / 2, heading + 90, heading + 270, CapSteps)).ToArray();
    }))]);

    /// <summary>
    /// Gives one point more than there are steps, as both ends are included.
    /// </summary>
    private static IEnumerable<Vector2> Sweep(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => OnDial(centre, radius, from + (to - from) * i / steps));

    private static Vector2 OnDial(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(MathF.Sin(degrees * Scalar.DegToRad), -MathF.Cos(degrees * Scalar.DegToRad));

    private static Figure Parse(string path)
    {
        var contours = new List<List<Vector2>>();
        foreach (Match command in Commands().Matches(path))
        {
            var letter = command.Value[0];
            var numbers = command.Value[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            // H and V carry one number, so their chunk has a single entry; pair[^1] then reads it
            // twice instead of running past the end.
            Vector2[] points = [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[^1]))];
            if (letter == 'M')
            {
                contours.Add([]);
            }

            // A path must begin with M, or there is no contour here and the index throws.
            var contour = contours[^1];
            // Z appends the starting point, which closes the outline for Stroked as well. M and L
            // fall to the last arm, and so would any capital not named here.
            contour.AddRange(letter switch
            {
                'H' => [contour[^1] with { X = numbers[0] }],
                'V' => [contour[^1] with { Y = numbers[0] }],
                'Q' or 'C' => Curve([contour[^1], .. points]),
                'Z' => [contour[0]],
                _ => points,
            });
        }

        return new([.. contours.Select(contour => contour.ToArray())]);
    }

    private static Vector2[] Curve(Vector2[] controls)
    {
        // Starts at step 1 because the contour already holds the curve's first point; the last
        // step lands on its end.
        return [.. Enumerable.Range(1, CurveSteps).Select(step => At(controls, (float)step / CurveSteps))];

        // Blends neighbouring points until one is left, which serves Q with three controls and C
        // with four. Halfway along (0,0), (1,0), (1,1) it goes through (0.5,0) and (1,0.5) to
        // (0.75,0.25).
        static Vector2 At(Vector2[] points, float along) =>
            points.Length == 1 ? points[0] : At([.. points.Zip(points.Skip(1), (a, b) => Vector2.Lerp(a, b, along))], along);
    }

    /// <summary>
    /// One command is a capital and everything up to the next capital, so a small letter ends up
    /// among the numbers and fails to parse.
    /// </summary>
    [GeneratedRegex("[A-Z][^A-Z]*")]
    private static partial Regex Commands();
}
