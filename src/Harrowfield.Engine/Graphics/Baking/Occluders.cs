/*
 * Finds the nearest triangle along a ray by walking a tree of boxes. The constructor builds the
 * tree once, from the top down, and Cast then only reads it: it pops a node from a stack, lets a
 * branch's Meet pick the children whose boxes are worth opening, and has a leaf's Meet test the
 * triangles themselves. Each hit shortens the distance within which later boxes must begin. A node
 * is a plain int: a branch's index in one list, or the complement of a leaf's index in the other.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>
/// The triangles that block light, in a tree whose boxes and triangles are tested eight at a time. Threads may share it.
/// </summary>
internal sealed class Occluders
{
    /// <summary>
    /// Opening a branch takes one entry off the stack and puts at most eight on, a gain of seven a
    /// level. Eighteen levels of branches thus need up to 1 + 18 × 7 = 127 entries.
    /// </summary>
    private const int DeepestStack = 128;

    /// <summary>Where a sheet has a face on each side, this lets the front win.</summary>
    private const float BackFaceDelay = 0.002f;

    private readonly List<Branch> branches = [];
    private readonly List<Leaf> leaves = [];
    private readonly int root;

    /// <summary>
    /// Building reorders the caller's array in place, since the segments it splits are views of
    /// that array.
    /// </summary>
    public Occluders(Triangle[] triangles) => root = Build(triangles);

    /// <summary>The distance to the nearest triangle, negative if its back was met; the reach if there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Cast(Vector3 origin, Vector3 direction, float reach)
    {
        var (from, along, inverse) =
            (new EightVectors(origin), new EightVectors(direction), new EightVectors(Vector3.One / direction));
        var (nearest, isBack) = (reach, false);
        Span<int> pending = stackalloc int[DeepestStack];
        pending[0] = root;
        for (var count = 1; count > 0;)
        {
            var node = pending[--count];
            if (node >= 0)
            {
                ref readonly var branch = ref CollectionsMarshal.AsSpan(branches)[node];
                for (var met = branch.Meet(from, inverse, nearest); met != 0; met &= met - 1)
                {
                    pending[count++] = branch.Children[BitOperations.TrailingZeroCount(met)];
                }

                continue;
            }

            ref readonly var leaf = ref CollectionsMarshal.AsSpan(leaves)[~node];
            for (var met = leaf.Meet(from, along, out var distances, out var backs); met != 0; met &= met - 1)
            {
                var lane = BitOperations.TrailingZeroCount(met);
                var fromBehind = (backs >> lane & 1) != 0;
                // The delay stays in the distance that is returned. A back at 0.999 counts as
                // 1.001 and loses to a front at 1. A hit exactly at the reach is not counted.
                if (distances[lane] + (fromBehind ? BackFaceDelay : 0) is var distance && distance < nearest)
                {
                    (nearest, isBack) = (distance, fromBehind);
                }
            }
        }

        return isBack ? -nearest : nearest;
    }

    /// <summary>Sorts triangles to either side of the middle of their longest extent, and returns how many come first.</summary>
    private static int Halve(Span<Triangle> members)
    {
        var (lowest, highest) = (members[0].Centre, members[0].Centre);
        foreach (ref readonly var triangle in members)
        {
            (lowest, highest) = (Vector3.MinNative(lowest, triangle.Centre), Vector3.MaxNative(highest, triangle.Centre));
        }

        var spread = highest - lowest;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        var (middle, below) = ((lowest[axis] + highest[axis]) / 2, 0);
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Centre[axis] < middle)
            {
                (members[i], members[below]) = (members[below], members[i]);
                below++;
            }
        }

        // If all the centres coincide, none is below the middle. Cutting by count instead, say 20
        // into 10 and 10, leaves neither side empty, so Build always gets smaller groups.
        return below == 0 || below == members.Length ? members.Length / 2 : below;
    }

    /// <summary>Returns the index of a branch, or the complement of a leaf's.</summary>
    private int Build(ArraySegment<Triangle> members)
    {
        if (members.Count <= EightVectors.Count)
        {
            leaves.Add(new Leaf(
                EightVectors.Of(members, triangle => triangle.A),
                EightVectors.Of(members, triangle => triangle.B - triangle.A),
                EightVectors.Of(members, triangle => triangle.C - triangle.A)));
            return ~(leaves.Count - 1);
        }

        List<ArraySegment<Triangle>> groups = [members];
        // Splits the largest group until there are eight, or until each fits in a leaf. With even
        // cuts, 20 triangles become two groups of 10, then four of 5.
        while (groups.Count < EightVectors.Count && groups.MaxBy(group => group.Count) is { Count: > EightVectors.Count } largest)
        {
            var below = Halve(largest);
            groups[groups.IndexOf(largest)] = largest[..below];
            groups.Add(largest[below..]);
        }

        // Boxes and children are made from the same list in the same order, so bit i from Meet
        // belongs to Children[i]. The children are built before their parent is added, which puts
        // the root last.
        var branch = new Branch(
            EightVectors.Of(groups, group => group.Select(triangle => triangle.Min).Aggregate(Vector3.MinNative)),
            EightVectors.Of(groups, group => group.Select(triangle => triangle.Max).Aggregate(Vector3.MaxNative)),
            [.. groups.Select(Build)]);
        branches.Add(branch);
        return branches.Count - 1;
    }

    private readonly struct Branch(EightVectors min, EightVectors max, int[] children)
    {
        public int[] Children => children;

        /// <summary>A bit for each child whose box the ray enters within its reach.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Meet(in EightVectors from, in EightVectors inverse, float reach)
        {
            // Starting from zero drops boxes wholly behind the origin; starting from the reach
            // drops those that begin beyond it.
            var (enters, leaves) = (Vector256<float>.Zero, Vector256.Create(reach));
            Narrow((min.X - from.X) * inverse.X, (max.X - from.X) * inverse.X, ref enters, ref leaves);
            Narrow((min.Y - from.Y) * inverse.Y, (max.Y - from.Y) * inverse.Y, ref enters, ref leaves);
            Narrow((min.Z - from.Z) * inverse.Z, (max.Z - from.Z) * inverse.Z, ref enters, ref leaves);
            // Clears the lanes that have no child: three children leave the mask 0b111.
            return Vector256.LessThanOrEqual(enters, leaves).ExtractMostSignificantBits() & ((1u << children.Length) - 1);
        }

        /// <summary>
        /// Which plane of a pair comes first depends on the ray's sign on that axis, hence the
        /// minimum and maximum. The ray must enter on all axes before it leaves on any: entries at
        /// 2 and 4 with exits at 5 and 3 are a miss, as 4 &gt; 3.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static void Narrow(
            Vector256<float> a, Vector256<float> b, ref Vector256<float> enters, ref Vector256<float> leaves)
        {
            enters = Vector256.MaxNative(enters, Vector256.MinNative(a, b));
            leaves = Vector256.MinNative(leaves, Vector256.MaxNative(a, b));
        }
    }

    private readonly struct Leaf(EightVectors a, EightVectors toB, EightVectors toC)
    {
        /// <summary>
        /// A bit for each triangle that the ray meets, and in <paramref name="backs"/> for each that faces away.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Meet(in EightVectors from, in EightVectors along, out Vector256<float> distances, out uint backs)
        {
            var across = along.Cross(toC);
            // For a ray parallel to the triangle this divides by zero. Then u and v are infinite
            // or NaN and fail the test below.
            var scale = Vector256<float>.One / toB.Dot(across);
            var offset = from.Minus(a);
            var sideways = offset.Cross(toB);
            var u = offset.Dot(across) * scale;
            var v = along.Dot(sideways) * scale;
            distances = toC.Dot(sideways) * scale;
            // The scale is negative where the ray runs the same way as the front's normal. Bits
            // are set for missed triangles too, so read them only where the returned mask has a
            // bit.
            backs = scale.ExtractMostSignificantBits();

            var inside = Vector256.GreaterThanOrEqual(Vector256.MinNative(u, v), default)
                & Vector256.LessThanOrEqual(u + v, Vector256<float>.One);
            return (inside & Vector256.GreaterThan(distances, default)).ExtractMostSignificantBits();
        }
    }
}
