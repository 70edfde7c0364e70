using Harrowfield.Content.Art;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Missions;

/// <summary>The marks that show where an objective is. Each starts hidden.</summary>
public static class Waypoints
{
    private const float GateRadius = 1.6f;

    /// <summary>Chest high over the place, so that the marker stands on the ground and not overhead once the player is close.</summary>
    private const float MarkerHeight = 1.2f;

    private static readonly Material Glow = new() { Lit = false, Blend = Blend.Additive, TwoSided = true };
    private static readonly Lazy<Mesh> Beacon = new(BuildBeacon);

    /// <summary>A marker on the HUD; for an objective that has no place, an empty object.</summary>
    public static Entity Add(Entity level, MapPlace? place)
    {
        if (place is null)
        {
            return level.AddChild("Objective", active: false);
        }

        var waypoint = place.Mark(level, active: false);
        waypoint.Tag = NavigatingArrow.DefaultTargetTag;
        waypoint.Add(new NavigationElement { kind = MarkerKind.Objective, height = MarkerHeight });
        return waypoint;
    }

    /// <summary>A ring of light that starts a wave when the player steps into it.</summary>
    public static Entity AddGate(Entity level, MapPlace place, bool startsFirstWave)
    {
        var gate = Add(level, place);
        gate.Add(new MeshRenderer { Mesh = Beacon.Value, Material = Glow });
        gate.Layer = Layers.Triggers;
        gate.Add(new SphereCollider { Radius = GateRadius + 0.6f, Centre = Vector3.UnitY, IsTrigger = true });
        gate.Add(new WavesSpawnerTrigger { spawnfirstWave = startsFirstWave, shouldActivateNextObj = true });
        return gate;
    }

    private static Mesh BuildBeacon()
    {
        const float height = 1.3f;
        var mesh = new MeshBuilder().Cylinder(default, Vector3.UnitY * height, GateRadius, sides: 28, capped: false);
        foreach (ref var vertex in mesh.Vertices)
        {
            vertex.Colour = Theme.Accent.WithAlpha(0.75f * (1 - vertex.Position.Y / height)).ToPixel();
        }

        return mesh.Build();
    }
}
