using Harrowfield.Content.Maps;

namespace Harrowfield.Content.Missions.Intros;

/// <summary>A point given from a named place: so many metres to its right, above it and ahead of it.</summary>
public readonly record struct Spot(string Place, float Right = 0, float Up = 1.4f, float Ahead = 0)
{
    public Vector3 In(MapPlaces places) => places[Place].Beside(Right, Ahead) + Vector3.UnitY * Up;
}

/// <summary>One move of a cut scene's camera: it glides between two points while it watches a third.</summary>
public sealed record Shot(Spot From, Spot To, Spot Subject)
{
    public ClipBuilder Clip(MapPlaces places, float seconds) => new ClipBuilder(seconds).Track(ClipBuilder.Self, time =>
    {
        var eye = Vector3.Lerp(From.In(places), To.In(places), Ease.InOutSine.At(time / seconds));
        return new Pose(eye, Rotations.Facing(Subject.In(places) - eye));
    });
}
