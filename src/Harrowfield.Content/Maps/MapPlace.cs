namespace Harrowfield.Content.Maps;

public enum PlaceKind
{
    /// <summary>Where the player may begin a mission.</summary>
    Start,

    /// <summary>Somewhere on the ground, indoors or out, for a soldier, a prop or a stop on a route.</summary>
    Post,

    /// <summary>A post that is reached by stairs.</summary>
    Raised,

    /// <summary>A metre behind a waist-high wall, facing over it.</summary>
    Cover,

    /// <summary>Clear ground for a vehicle of 3 by 6 m, which leaves a way past.</summary>
    Parking,

    BlueSpawn,
    RedSpawn,

    /// <summary>Team spawns close to the middle, either side of a front line.</summary>
    BlueFront,
    RedFront,

    /// <summary>Spawns spread over the whole map.</summary>
    FreeSpawn,

    /// <summary>The middle of a clear circle of 3 m radius.</summary>
    Flag,

    /// <summary>A camera at eye level. Its position is the eye.</summary>
    View,

    /// <summary>A camera in the air, looking down on the fighting.</summary>
    Spectator,

    /// <summary>Where a moving piece of scenery is mounted.</summary>
    Fixture,
}

/// <summary>A named spot and the way it faces. A spot to stand on lies at most a hand above its floor.</summary>
public sealed record MapPlace(string Area, string Spot, PlaceKind Kind, Vector3 Position, float Yaw, float Pitch = 0)
{
    /// <summary>The area and the spot, such as "Market/Fountain".</summary>
    public string Name => $"{Area}/{Spot}";

    public Quaternion Rotation => Rotations.FromAngles(Pitch, Yaw);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>A point so many metres to the right of this place and ahead of it.</summary>
    public Vector3 Beside(float right, float ahead = 0) => Position + Rotations.FromYaw(Yaw).Turn(new Vector3(right, 0, ahead));

    /// <summary>Adds an empty object that stands here to a parent that stands at the origin.</summary>
    public Entity Mark(Entity parent, bool active = true)
    {
        var marker = parent.AddChild(Name, Position, active);
        marker.LocalRotation = Rotation;
        return marker;
    }
}
