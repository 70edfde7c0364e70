namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>A tree of boxes over colliders that stand still, stored flat in the order it is walked.</summary>
internal sealed class BoundsTree
{
    private readonly Node[] nodes;
    private int count;

    public BoundsTree(Span<Collider> colliders)
    {
        nodes = new Node[Math.Max(0, 2 * colliders.Length - 1)];
        if (!colliders.IsEmpty)
        {
            Build(colliders, new float[colliders.Length]);
        }
    }

    /// <summary>Appends the colliders that a region touches, but for those that have moved or gone since.</summary>
    public void Gather<TRegion>(in TRegion region, List<Collider> into) where TRegion : struct, IRegion
    {
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            if (!region.Touches(node.Bounds))
            {
                i = node.After;
                continue;
            }

            if (node.Leaf is { IsInTree: true } leaf)
            {
                into.Add(leaf);
            }

            i++;
        }
    }

    private void Build(Span<Collider> colliders, Span<float> keys)
    {
        var index = count++;
        var bounds = colliders[0].PlacedBounds;
        var centres = new Bounds(bounds.Centre, bounds.Centre);
        foreach (var collider in colliders)
        {
            bounds = bounds.Joined(collider.PlacedBounds);
            centres = centres.Joined(Bounds.Around(collider.PlacedBounds.Centre, default));
        }

        if (colliders.Length > 1)
        {
            var spread = centres.Size;
            var axis = spread.X >= MathF.Max(spread.Y, spread.Z) ? 0 : spread.Y > spread.Z ? 1 : 2;
            for (var i = 0; i < colliders.Length; i++)
            {
                keys[i] = colliders[i].PlacedBounds.Centre[axis];
            }

            keys.Sort(colliders);
            var half = colliders.Length / 2;
            Build(colliders[..half], keys[..half]);
            Build(colliders[half..], keys[half..]);
        }

        nodes[index] = new Node(bounds, count, colliders.Length == 1 ? colliders[0] : null);
    }

    /// <param name="After">The first node that does not lie below this one.</param>
    private readonly record struct Node(Bounds Bounds, int After, Collider? Leaf);
}
