/*
 * Answers region queries from two stores: a tree of colliders that were scenery when it was built,
 * and parallel lists of the rest. Added or moved colliders wait in a queue that Gather drains
 * through CatchUp, so bounds are refreshed once per query, not at each move. Clearing IsInTree is
 * enough to hide a tree entry, and enough such changes make Plant rebuild the tree.
 */
using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>Finds colliders by place. Scenery sits in a tree; whatever moves, or came lately, is in a plain list.</summary>
internal sealed class ColliderIndex
{
    /// <summary>How many still colliders may join or leave before the tree is worth building again.</summary>
    private const int MostChanges = 96;

    private readonly List<Collider> loose = new(512);
    private readonly List<Bounds> looseBounds = new(512);
    private readonly List<Collider> moved = new(512);
    private readonly List<Collider> planted = [];
    private BoundsTree tree = new([]);
    private int changes;

    public void Add(Collider collider)
    {
        // The new slot starts with empty bounds; queueing the collider makes CatchUp fill them
        // before the next query.
        Loosen(collider);
        NoteMoved(collider);
        changes += collider.IsScenery ? 1 : 0;
    }

    public void Remove(Collider collider)
    {
        if (collider.IsInTree)
        {
            collider.IsInTree = false;
            changes++;
            return;
        }

        // The last entry fills the freed slot, so nothing shifts, but its LooseSlot must follow or
        // its own removal would hit another entry.
        var (slot, last) = (collider.LooseSlot, loose.Count - 1);
        (loose[slot], looseBounds[slot]) = (loose[last], looseBounds[last]);
        loose[slot].LooseSlot = slot;
        loose.RemoveAt(last);
        looseBounds.RemoveAt(last);
    }

    public void NoteMoved(Collider collider)
    {
        if (!collider.AwaitsIndexing)
        {
            collider.AwaitsIndexing = true;
            moved.Add(collider);
        }
    }

    /// <summary>Fills a list with the colliders whose bounds touch a region.</summary>
    public List<Collider> Gather<TRegion>(in TRegion region, List<Collider> into) where TRegion : struct, IRegion
    {
        CatchUp();
        into.Clear();
        tree.Gather(region, into);
        var bounds = CollectionsMarshal.AsSpan(looseBounds);
        for (var i = 0; i < bounds.Length; i++)
        {
            if (region.Touches(bounds[i]))
            {
                into.Add(loose[i]);
            }
        }

        return into;
    }

    public void CatchUp()
    {
        foreach (var collider in moved)
        {
            collider.AwaitsIndexing = false;
            // A collider removed while queued is still listed here, and its slot may now belong to
            // another.
            if (collider.IsRunning && collider.IsRegistered)
            {
                if (collider.IsInTree)
                {
                    collider.IsInTree = false;
                    Loosen(collider);
                }

                // Reading Bounds also refreshes PlacedBounds, which BoundsTree reads as it stands.
                looseBounds[collider.LooseSlot] = collider.Bounds;
            }
        }

        moved.Clear();
        if (changes > MostChanges)
        {
            Plant();
        }
    }

    private void Loosen(Collider collider)
    {
        collider.LooseSlot = loose.Count;
        loose.Add(collider);
        looseBounds.Add(default);
    }

    /// <summary>Builds the tree again from the still colliders that remain, and forgets those that are gone.</summary>
    public void Replant()
    {
        CatchUp();
        Plant();
    }

    private void Plant()
    {
        // Prune first: a collider that left and came back would otherwise be listed twice once
        // flagged again.
        planted.RemoveAll(static collider => !collider.IsInTree);
        // Going backwards, the entry that Remove swaps into this slot has already been looked at.
        for (var i = loose.Count - 1; i >= 0; i--)
        {
            if (loose[i] is { IsScenery: true } collider)
            {
                // Remove must precede the flag, or it would take the tree branch and leave the
                // loose entry behind.
                Remove(collider);
                collider.IsInTree = true;
                planted.Add(collider);
            }
        }

        tree = new BoundsTree(CollectionsMarshal.AsSpan(planted));
        changes = 0;
    }
}
