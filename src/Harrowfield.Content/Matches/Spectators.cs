using Harrowfield.Content.Maps;

namespace Harrowfield.Content.Matches;

/// <summary>The cameras that look down on a map when the player has no eyes in it.</summary>
public static class Spectators
{
    /// <summary>Camera depths. The player's own cameras lie between the first two.</summary>
    public const int BelowThePlayer = -1, AboveThePlayer = 5, AboveAll = 6;

    public static Entity BuildRig(MapPlaces places)
    {
        var rig = new Entity("Spectator cameras");
        foreach (var place in places.OfKind(PlaceKind.Spectator))
        {
            place.Mark(rig, active: false).Add(NewCamera(AboveThePlayer));
        }

        return rig;
    }

    public static Entity AddOverview(Entity parent, MapPlaces places, int depth) =>
        places.OfKind(PlaceKind.Spectator)[0].Mark(parent).Add(NewCamera(depth)).Entity;

    internal static Camera NewCamera(int depth) =>
        new() { Depth = depth, CullingMask = Layers.World };
}
