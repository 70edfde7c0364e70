namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>The triangles that block light, in a tree of boxes that rays are cast through. Threads may share it.</summary>
internal sealed class Occluders
{
    private const int LeafSize = 4;
    private const int DeepestStack = 96;

    /// <summary>Where a sheet has a face on each side, this lets the front win.</summary>
    private const float BackFaceDelay = 0.002f;

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;
    private int nodeCount = 1;

    public Occluders(Triangle[] triangles)
    {
        this.triangles = triangles;
        nodes = new Node[Math.Max(1, triangles.Length * 2)];
        Build(0, 0, triangles.Length);
    }

    /// <summary>The distance to the nearest triangle, negative if its back was met; the reach if there is none.</summary>
    public float Cast(Vector3 origin, Vector3 direction, float reach)
    {
        var inverse = Vector3.One / direction;
        var (nearest, isBack) = (reach, false);
        Span<int> pending = stackalloc int[DeepestStack];
        for (var count = triangles.Length > 0 ? 1 : 0; count > 0;)
        {
            ref readonly var node = ref nodes[pending[--count]];
            if (node.Count == 0)
            {
                var (left, right) = (nodes[node.First].Entry(origin, inverse), nodes[node.First + 1].Entry(origin, inverse));
                var nearer = left <= right ? 0 : 1;
                pending[count] = node.First + 1 - nearer;
                count += float.MaxNative(left, right) < nearest ? 1 : 0;
                pending[count] = node.First + nearer;
                count += float.MinNative(left, right) < nearest ? 1 : 0;
                continue;
            }

            foreach (ref readonly var triangle in triangles.AsSpan(node.First, node.Count))
            {
                var distance = triangle.Meet(origin, direction, out var fromBehind) + (fromBehind ? BackFaceDelay : 0);
                if (distance < nearest)
                {
                    (nearest, isBack) = (distance, fromBehind);
                }
            }
        }

        return isBack ? -nearest : nearest;
    }

    private void Build(int index, int first, int count)
    {
        var members = triangles.AsSpan(first, count);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (lowest, highest) = (min, max);
        foreach (ref readonly var triangle in members)
        {
            (min, max) = (Vector3.MinNative(min, triangle.Min), Vector3.MaxNative(max, triangle.Max));
            (lowest, highest) = (Vector3.MinNative(lowest, triangle.Centre), Vector3.MaxNative(highest, triangle.Centre));
        }

        if (count <= LeafSize)
        {
            nodes[index] = new Node(min, max, first, count);
            return;
        }

        var spread = highest - lowest;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        var below = Partition(members, axis, (lowest[axis] + highest[axis]) / 2);
        var children = nodeCount;
        nodeCount += 2;
        nodes[index] = new Node(min, max, children, 0);
        Build(children, first, below);
        Build(children + 1, first + below, count - below);
    }

    private static int Partition(Span<Triangle> members, int axis, float middle)
    {
        var below = 0;
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Centre[axis] < middle)
            {
                (members[i], members[below]) = (members[below], members[i]);
                below++;
            }
        }

        return below == 0 || below == members.Length ? members.Length / 2 : below;
    }

    /// <summary>A leaf holds <paramref name="Count"/> triangles; any other node has two children from <paramref name="First"/>.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count)
    {
        public float Entry(Vector3 origin, Vector3 inverse)
        {
            var (toMin, toMax) = ((Min - origin) * inverse, (Max - origin) * inverse);
            var (enters, leaves) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
            var entry = float.MaxNative(float.MaxNative(enters.X, enters.Y), float.MaxNative(enters.Z, 0));
            return entry <= float.MinNative(float.MinNative(leaves.X, leaves.Y), leaves.Z) ? entry : float.MaxValue;
        }
    }
}
