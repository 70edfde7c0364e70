namespace Harrowfield.Game.Match.Arena;

/// <summary>Spawn points that are handed out in turn.</summary>
public sealed class SpawnList(Entity[] points)
{
    private int next;

    public Entity Next()
    {
        var point = points[next];
        next = (next + 1) % points.Length;
        return point;
    }

    /// <summary>Skips the points that are too near a place. If all are, the last one tried has to do.</summary>
    public Entity NextClearOf(Vector3 place, float distance)
    {
        var point = Next();
        for (var tried = 1; tried < points.Length && point.Position.DistanceTo(place) < distance; tried++)
        {
            point = Next();
        }

        return point;
    }
}
