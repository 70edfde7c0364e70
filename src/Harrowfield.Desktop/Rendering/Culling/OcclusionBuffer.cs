using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Harrowfield.Desktop.Rendering.Culling;

/// <summary>A small picture of how near the walls are, drawn on the processor, that tells what is hidden behind them.</summary>
public sealed class OcclusionBuffer
{
    public const int Width = 320, Height = 184;

    private const int Lanes = 8;

    /// <summary>A floor that covers fewer of this picture's pixels is not worth drawing.</summary>
    private const float SmallestWall = 3;

    /// <summary>A box counts as this much nearer than it is, so that a wall never hides itself.</summary>
    private const float Leeway = 1.02f;

    /// <summary>One over the depth of the nearest wall; 0 where there is none.</summary>
    private readonly float[] nearness = new float[Width * Height];

    /// <summary>The same with the ground counted too, which tells where no sky can show.</summary>
    private readonly float[] solid = new float[Width * Height];

    private Matrix4x4 toPixels;

    public void Draw(FaceGroups walls, in Matrix4x4 worldToClip, Vector3 eye)
    {
        Begin(worldToClip);
        for (var group = 0; group < walls.Count; group++)
        {
            AddWalls(walls, group, eye);
        }
    }

    /// <summary>Empties the picture for a new view.</summary>
    public void Begin(in Matrix4x4 worldToClip)
    {
        var half = new Vector3(Width, Height, 2) / 2;
        toPixels = worldToClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        Array.Clear(nearness);
        Array.Clear(solid);
    }

    /// <summary>
    /// Adds a group of walls. Only pixels that a wall covers whole are marked, or that it shares with a wall beside it in
    /// the same plane; so a crack between two walls, however narrow, is never taken for wall.
    /// </summary>
    public void AddWalls(FaceGroups walls, int group, Vector3 eye)
    {
        var all = walls.All;
        var first = walls.FirstOf(group);
        for (var i = first; i < first + walls.Faces(group).Length; i++)
        {
            ref readonly var face = ref all[i];
            if (Faces(face, eye))
            {
                var whole = Corner.None;
                for (var side = FaceGroups.Edge.OppositeA; side <= FaceGroups.Edge.OppositeC; side++)
                {
                    var beside = walls.Across(i, side);
                    if (beside < 0 || !Faces(all[beside], eye))
                    {
                        whole |= (Corner)(1 << (int)side);
                    }
                }

                Fill(Project(face.A), Project(face.B), Project(face.C), culls: true, whole);
            }
        }
    }

    /// <summary>Adds faces that only hide the sky, judged by the centres of the pixels.</summary>
    public void DrawFloors(ReadOnlySpan<Triangle> floors, Vector3 eye)
    {
        foreach (ref readonly var face in floors)
        {
            if (Faces(face, eye))
            {
                Fill(Project(face.A), Project(face.B), Project(face.C), culls: false, Corner.None);
            }
        }
    }

    /// <summary>One over the depth of the nearest wall or ground at each pixel, row by row from the bottom; 0 for none.</summary>
    public ReadOnlySpan<float> Solid => solid;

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

        return Hides(lowest, highest, nearest);
    }

    /// <summary>
    /// Whether walls nearer than the given depth cover the whole of a rectangle of this picture, in its pixels, where
    /// something lies that comes no nearer than that.
    /// </summary>
    /// <param name="margin">How many pixels round those that the rectangle touches must be covered too.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(Vector2 lowest, Vector2 highest, float nearest, int margin = 0)
    {
        if (nearest < 0.5f)
        {
            return false;
        }

        // Every pixel that the rectangle touches, however little.
        var reach = new Vector2(0.5f + margin);
        var (left, bottom, right, top) = Pixels(lowest - reach, highest + reach);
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

    [Flags]
    private enum Corner
    {
        None = 0,
        A = 1,
        B = 2,
        C = 4,
    }

    /// <summary>A plane over the picture, lowered to its least value over each pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 AtLeast(Vector3 plane) => plane - new Vector3(0, 0, Lowering(plane));

    /// <summary>How much lower a plane may be anywhere in a pixel than at its centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Lowering(Vector3 plane) => (MathF.Abs(plane.X) + MathF.Abs(plane.Y)) / 2;

    /// <summary>X and Y in pixels, both still multiplied by the depth, which is in Z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, toPixels);
        return new Vector3(clip.X, clip.Y, clip.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Faces(in Triangle face, Vector3 eye) => Vector3.Dot(face.Facing, eye - face.A) > 0;

    /// <summary>
    /// Works on the corners before the division by depth, so a wall that reaches behind the eye needs no cutting.
    /// </summary>
    /// <param name="whole">The corners across from the sides that a pixel must lie wholly within to be marked.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c, bool culls, Corner whole)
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
            // A wall beside another may lean on it to mark the pixels they share, so none is left out for its size.
            if (!culls && MathF.Abs(volume) < SmallestWall * 2 * a.Z * b.Z * c.Z)
            {
                return;
            }

            var (p, q, r) = (a.AsVector2() / a.Z, b.AsVector2() / b.Z, c.AsVector2() / c.Z);
            (left, bottom, right, top) =
                Pixels(Vector2.MinNative(Vector2.MinNative(p, q), r), Vector2.MaxNative(Vector2.MaxNative(p, q), r));
        }

        // Each corner's share of a pixel, divided by the depth there, is a plane over the picture, which falls to nothing
        // along the side across from it. Lowered to its least over a pixel, it leaves out the pixels that the side cuts.
        var (shareA, shareB, shareC) = (Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume, Vector3.Cross(a, b) / volume);
        var nearnessPlane = culls ? AtLeast(shareA + shareB + shareC) : shareA + shareB + shareC;
        (shareA, shareB, shareC) = (
            (whole & Corner.A) != 0 ? AtLeast(shareA) : shareA,
            (whole & Corner.B) != 0 ? AtLeast(shareB) : shareB,
            (whole & Corner.C) != 0 ? AtLeast(shareC) : shareC);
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

                // At no more than its nearness anywhere in the pixel.
                var near = Along(nearnessPlane, columns, y) & inside;
                if (culls)
                {
                    Vector256.MaxNative(Vector256.Create(nearness, y * Width + x), near).CopyTo(nearness, y * Width + x);
                }

                Vector256.MaxNative(Vector256.Create(solid, y * Width + x), near).CopyTo(solid, y * Width + x);
            }
        }
    }
}
