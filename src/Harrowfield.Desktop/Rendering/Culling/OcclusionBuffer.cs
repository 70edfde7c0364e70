using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Harrowfield.Desktop.Rendering.Culling;

/// <summary>A small picture of how near the walls are, drawn on the processor, that tells what is hidden behind them.</summary>
public sealed class OcclusionBuffer
{
    public const int Width = 320, Height = 184;

    private const int Lanes = 8;

    /// <summary>A wall that covers fewer of this picture's pixels is not worth drawing.</summary>
    private const float SmallestWall = 3;

    /// <summary>A box counts as this much nearer than it is, so that a wall never hides itself.</summary>
    private const float Leeway = 1.02f;

    /// <summary>One over the depth of the nearest wall; 0 where there is none.</summary>
    private readonly float[] nearness = new float[Width * Height];

    /// <summary>The same with the ground counted too, which tells where no sky can show.</summary>
    private readonly float[] solid = new float[Width * Height];

    private Matrix4x4 toPixels;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(ReadOnlySpan<Triangle> walls, in Matrix4x4 worldToClip, Vector3 eye)
    {
        var half = new Vector3(Width, Height, 2) / 2;
        toPixels = worldToClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        Array.Clear(nearness);
        Array.Clear(solid);
        Fill(walls, eye, culls: true);
    }

    /// <summary>Adds faces that only hide the sky, after <see cref="Draw"/>.</summary>
    public void DrawFloors(ReadOnlySpan<Triangle> floors, Vector3 eye) => Fill(floors, eye, culls: false);

    /// <summary>One over the depth of the nearest wall or ground at each pixel, row by row from the bottom; 0 for none.</summary>
    public ReadOnlySpan<float> Solid => solid;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(Vector3 min, Vector3 max)
    {
        var (lowest, highest, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var corner =
                Project(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z));
            var place = corner.AsVector2() / corner.Z;
            (lowest, highest) = (Vector2.MinNative(lowest, place), Vector2.MaxNative(highest, place));
            nearest = float.MinNative(nearest, corner.Z);
        }

        if (nearest < 0.5f)
        {
            return false;
        }

        // The box is widened by a pixel, as a wall may cover a pixel's centre and not the whole of it.
        var (left, bottom, right, top) = Pixels(lowest - Vector2.One, highest + Vector2.One);
        var own = Vector256.Create(Leeway / nearest);
        for (var y = top; y >= bottom; y--)
        {
            for (var x = left & -Lanes; x <= right; x += Lanes)
            {
                var columns = Vector256<int>.Indices + Vector256.Create(x);
                var within = Vector256.GreaterThanOrEqual(columns, Vector256.Create(left))
                    & Vector256.LessThanOrEqual(columns, Vector256.Create(right));
                if ((Vector256.LessThan(Vector256.Create(nearness, y * Width + x), own).AsInt32() & within) != default)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The pixels whose centres lie in a rectangle, cut to the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Bottom, int Right, int Top) Pixels(Vector2 lowest, Vector2 highest)
    {
        var from = Vector2.ClampNative(lowest, Vector2.Zero, new Vector2(Width, Height));
        var to = Vector2.ClampNative(highest, -Vector2.One, new Vector2(Width - 1, Height - 1));
        return ((int)MathF.Ceiling(from.X), (int)MathF.Ceiling(from.Y), (int)MathF.Floor(to.X), (int)MathF.Floor(to.Y));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Along(Vector3 plane, Vector256<float> x, int y) =>
        x * plane.X + Vector256.Create(plane.Y * y + plane.Z);

    /// <summary>X and Y in pixels, both still multiplied by the depth, which is in Z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, toPixels);
        return new Vector3(clip.X, clip.Y, clip.W);
    }

    private void Fill(ReadOnlySpan<Triangle> faces, Vector3 eye, bool culls)
    {
        foreach (ref readonly var face in faces)
        {
            if (Vector3.Dot(face.Facing, eye - face.A) > 0)
            {
                Fill(Project(face.A), Project(face.B), Project(face.C), culls);
            }
        }
    }

    /// <summary>
    /// Works on the corners before the division by depth, so a wall that reaches behind the eye needs no cutting.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c, bool culls)
    {
        var (least, most) = (Vector3.MinNative(Vector3.MinNative(a, b), c), Vector3.MaxNative(Vector3.MaxNative(a, b), c));
        var (left, bottom, right, top) = (0, 0, Width - 1, Height - 1);
        var volume = Vector3.Dot(a, Vector3.Cross(b, c));
        if (most.Z <= 0 || most.X < 0 || most.Y < 0 || (a.X > a.Z * Width && b.X > b.Z * Width && c.X > c.Z * Width))
        {
            return;
        }

        if (least.Z > 0.01f)
        {
            if (MathF.Abs(volume) < SmallestWall * 2 * a.Z * b.Z * c.Z)
            {
                return;
            }

            var (p, q, r) = (a.AsVector2() / a.Z, b.AsVector2() / b.Z, c.AsVector2() / c.Z);
            (left, bottom, right, top) =
                Pixels(Vector2.MinNative(Vector2.MinNative(p, q), r), Vector2.MaxNative(Vector2.MaxNative(p, q), r));
        }

        // Each corner's share of a pixel, divided by the depth there, is a plane over the picture.
        var (shareA, shareB, shareC) = (Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume, Vector3.Cross(a, b) / volume);
        var across = Vector128.Create(shareA.X, shareB.X, shareC.X, 0);
        var (opens, closes) = (Vector128.GreaterThan(across, default), Vector128.LessThan(across, default));
        var drift = -Vector128.Create(shareA.Y, shareB.Y, shareC.Y, 0) / across;
        var start = -Vector128.Create(shareA.Z, shareB.Z, shareC.Z, 0) / across;
        for (var y = bottom; y <= top; y++)
        {
            // Only the stretch of the row between the places where the sides cross it is looked at.
            var crossings = start + drift * y;
            var from = Vector128.ConditionalSelect(opens, crossings, Vector128.Create((float)left));
            var to = Vector128.ConditionalSelect(closes, crossings, Vector128.Create((float)right));
            var first = float.MaxNative(float.MaxNative(from[0], from[1]), float.MaxNative(from[2], left));
            var last = float.MinNative(float.MinNative(to[0], to[1]), float.MinNative(to[2], right));
            for (var x = (int)first & -Lanes; x <= last; x += Lanes)
            {
                var columns = Vector256<float>.Indices + Vector256.Create((float)x);
                var (u, v, w) = (Along(shareA, columns, y), Along(shareB, columns, y), Along(shareC, columns, y));
                var inside = Vector256.GreaterThanOrEqual(Vector256.MinNative(Vector256.MinNative(u, v), w), default);
                if (culls)
                {
                    Vector256.MaxNative(Vector256.Create(nearness, y * Width + x), (u + v + w) & inside)
                        .CopyTo(nearness, y * Width + x);
                }

                Vector256.MaxNative(Vector256.Create(solid, y * Width + x), (u + v + w) & inside).CopyTo(solid, y * Width + x);
            }
        }
    }
}
