using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Harrowfield.Engine.Platform;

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

    /// <summary>Rows of the picture filled by one turn of the work crew.</summary>
    private const int BandRows = 23;

    private readonly List<Batch> batches = [];

    /// <summary>Each queued face, made ready to be filled in: one slot for each face of every batch.</summary>
    private Ready[] ready = new Ready[4096];

    private Matrix4x4 toPixels;
    private Vector3 eye;
    private Action<int>? prepareBatch, fillBand;

    public void Draw(FaceGroups walls, in Matrix4x4 worldToClip, Vector3 eye, FaceGroups? floors = null)
    {
        Begin(worldToClip, eye);
        for (var group = 0; group < walls.Count; group++)
        {
            AddWalls(walls, group);
        }

        for (var group = 0; group < (floors?.Count ?? 0); group++)
        {
            AddFloors(floors!, group);
        }

        Finish();
    }

    /// <summary>Empties the picture for a new view from the given eye.</summary>
    public void Begin(in Matrix4x4 worldToClip, Vector3 eye)
    {
        var half = new Vector3(Width, Height, 2) / 2;
        toPixels = worldToClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        this.eye = eye;
        batches.Clear();
        Array.Clear(nearness);
        Array.Clear(solid);
    }

    /// <summary>
    /// Queues a group of walls. Only pixels that a wall covers whole are marked, or that it shares with a wall beside it
    /// in the same plane; so a crack between two walls, however narrow, is never taken for wall.
    /// </summary>
    public void AddWalls(FaceGroups walls, int group) => Queue(walls, group, culls: true);

    /// <summary>Queues a group of faces that only hide the sky, judged by the centres of the pixels.</summary>
    public void AddFloors(FaceGroups floors, int group) => Queue(floors, group, culls: false);

    /// <summary>
    /// Draws what was queued, on the work crew's threads: first each face is made ready, then each band of rows is
    /// filled in from all of them.
    /// </summary>
    public void Finish()
    {
        WorkCrew.Shared.For(batches.Count, prepareBatch ??= PrepareBatch);
        WorkCrew.Shared.For((Height + BandRows - 1) / BandRows, fillBand ??= FillBand);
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

    private void Queue(FaceGroups faces, int group, bool culls)
    {
        var first = batches.Count == 0 ? 0 : batches[^1].FirstReady + batches[^1].Faces.Faces(batches[^1].Group).Length;
        batches.Add(new Batch(faces, group, culls, first));
        if (ready.Length < first + faces.Faces(group).Length)
        {
            Array.Resize(ref ready, (first + faces.Faces(group).Length) * 2);
        }
    }

    private void PrepareBatch(int index)
    {
        var batch = batches[index];
        var all = batch.Faces.All;
        var first = batch.Faces.FirstOf(batch.Group);
        var slots = ready.AsSpan(batch.FirstReady, batch.Faces.Faces(batch.Group).Length);
        for (var i = 0; i < slots.Length; i++)
        {
            ref readonly var face = ref all[first + i];
            slots[i] = Ready.None;
            if (!Faces(face, eye))
            {
                continue;
            }

            var whole = Corner.None;
            if (batch.Culls)
            {
                for (var side = FaceGroups.Edge.OppositeA; side <= FaceGroups.Edge.OppositeC; side++)
                {
                    var beside = batch.Faces.Across(first + i, side);
                    if (beside < 0 || !Faces(all[beside], eye))
                    {
                        whole |= (Corner)(1 << (int)side);
                    }
                }
            }

            Prepare(Project(face.A), Project(face.B), Project(face.C), batch.Culls, whole, out slots[i]);
        }
    }

    private void FillBand(int band)
    {
        var (from, to) = (band * BandRows, Math.Min(Height, (band + 1) * BandRows) - 1);
        var last = batches.Count == 0 ? 0 : batches[^1].FirstReady + batches[^1].Faces.Faces(batches[^1].Group).Length;
        foreach (ref readonly var face in ready.AsSpan(0, last))
        {
            if (face.Top >= from && face.Bottom <= to)
            {
                Fill(face, Math.Max(from, face.Bottom), Math.Min(to, face.Top));
            }
        }
    }

    /// <summary>
    /// Works on the corners before the division by depth, so a wall that reaches behind the eye needs no cutting.
    /// </summary>
    /// <param name="whole">The corners across from the sides that a pixel must lie wholly within to be marked.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Prepare(Vector3 a, Vector3 b, Vector3 c, bool culls, Corner whole, out Ready face)
    {
        face = Ready.None;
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
        face.Nearness = culls ? AtLeast(shareA + shareB + shareC) : shareA + shareB + shareC;
        face.A = (whole & Corner.A) != 0 ? AtLeast(shareA) : shareA;
        face.B = (whole & Corner.B) != 0 ? AtLeast(shareB) : shareB;
        face.C = (whole & Corner.C) != 0 ? AtLeast(shareC) : shareC;
        (face.Left, face.Bottom, face.Right, face.Top, face.Culls) = (left, bottom, right, top, culls);
    }

    /// <summary>Fills in a face's rows from the first to the last given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Ready face, int bottom, int top)
    {
        var (shareA, shareB, shareC, nearnessPlane, culls) = (face.A, face.B, face.C, face.Nearness, face.Culls);
        var (left, right) = (face.Left, face.Right);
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

    /// <summary>A group of faces queued for the picture, and where its faces' slots begin.</summary>
    private readonly record struct Batch(FaceGroups Faces, int Group, bool Culls, int FirstReady);

    /// <summary>A face's planes over the picture and the pixels it may mark; none if it marks nothing.</summary>
    private struct Ready
    {
        public static readonly Ready None = new() { Bottom = Height, Top = -1 };

        public Vector3 A, B, C, Nearness;
        public int Left, Bottom, Right, Top;
        public bool Culls;
    }
}
