/*
 * Builds lamps in two layers: the fixture, drawn by day and night, and the light it casts, which
 * is requested through NightLight and dropped by day. Each lamp first opens a placement with
 * kit.At, so the coordinates after it are local to that lamp until the method returns. The glass
 * tests IsNight on its own, so the drawn glow and the cast light have to be changed together.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>Lamps out of doors, which burn only at night.</summary>
public static class Lights
{
    public static readonly Colour GasLight = new(1.9f, 1.15f, 0.4f);

    public static void StreetLamp(this MapKit kit, float x, float z)
    {
        using var place = kit.At(x, z);
        kit.Draw(Finishes.CastIron)
            .Lathe(
                default, Vector3.UnitY,
                [new(0.15f, 0), new(0.12f, 0.9f), new(0.06f, 1.1f), new(0.045f, 3.75f), new(0.16f, 3.9f)], 6)
            .Cylinder(new(0, 4.35f, 0), new(0, 4.62f, 0), 0.36f, 0.02f, 4);
        // The glass fills the gap between the post's top at 3.9 and the hood's rim at 4.35, so
        // moving one of the three means moving the others.
        kit.Draw(kit.IsNight ? Finishes.LampLight : Finishes.White).Cylinder(
            new(0, 3.9f, 0), new(0, 4.35f, 0), 0.16f, 0.27f, 4, capped: false);
        kit.Solid(Tags.Metal, default, new(0.2f, 3.8f, 0.2f));
        kit.NightLight(new Vector3(0, 4.05f, 0), GasLight, 12, bulb: new(0, 4.1f, 0));
    }

    /// <summary>A mast whose pair of lamps shines along its heading.</summary>
    public static void Floodlight(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Block(Finishes.Cement, default, new(0.5f, 0.6f, 0.5f));
        kit.Block(Finishes.Zinc, default, new(0.16f, 7.5f, 0.16f));
        kit.Bar(Finishes.Zinc, new(-0.7f, 7.3f, 0.1f), new(0.7f, 7.3f, 0.1f), 0.05f);
        // One light serves both heads: it hangs 1.6 in front of the mast, while the bulb stays up
        // by the heads at 7.3.
        kit.NightLight(new Vector3(0, 6.6f, 1.6f), Colour.Hex(0xE4EEFF).Shade(1.3f), 19, bulb: new(0, 7.3f, 0.5f));
        foreach (var side in Sides.Both)
        {
            using var head = kit.At(new Vector3(side * 0.5f, 7.2f, 0.25f), new Vector3(35, 0, 0));
            kit.Box(Finishes.Iron, default, new(0.6f, 0.42f, 0.25f));
            kit.Panel(kit.IsNight ? Surface.Glow.In(0xF2F6FF) : Finishes.White, 0.26f, 0.04f, -0.26f, 0.38f, 0.14f);
        }
    }

    /// <summary>A lamp on a bracket, which reaches out from a wall along its heading.</summary>
    public static void WallLamp(this MapKit kit, float x, float z, float yaw, float height = 3.2f)
    {
        using var place = kit.At(new Vector3(x, height, z), new Vector3(0, yaw, 0));
        kit.Bar(Finishes.CastIron, default, new(0, 0.2f, 0.6f), 0.03f);
        kit.Draw(Finishes.CastIron).Cylinder(new(0, 0.02f, 0.6f), new(0, 0.2f, 0.6f), 0.25f, 0.04f, 6);
        kit.Draw(kit.IsNight ? Finishes.LampLight : Finishes.White).Ellipsoid(new(0, 0, 0.6f), new Vector3(0.11f), 5);
        kit.NightLight(new Vector3(0, -0.35f, 1), GasLight.Shade(0.7f), 10, bulb: new(0, 0, 0.6f));
    }

    /// <summary>
    /// Callers may ask for a lamp at any hour, since by day this adds nothing to the kit.
    /// </summary>
    public static void NightLight(this MapKit kit, Vector3 position, Colour colour, float range, Vector3? bulb = null)
    {
        if (kit.IsNight)
        {
            kit.Lamp(position, colour, range, bulb);
        }
    }
}
