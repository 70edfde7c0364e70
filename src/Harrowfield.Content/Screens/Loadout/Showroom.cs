using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Weapons;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Menu.Loadout;

namespace Harrowfield.Content.Screens.Loadout;

/// <summary>The armourer's bench where the loadout shows its weapons.</summary>
internal static class Showroom
{
    /// <summary>The inspection moves the camera by whole units, so the room is built in metres and enlarged to suit.</summary>
    private const float Enlargement = 36;

    private const float WeaponLength = 35, WeaponTallness = 20;
    /// <summary>Far enough that the inspection, which comes a fixed way closer, still holds a weapon turned end-on.</summary>
    private const float RestingDistance = 55;
    private const float CameraPitch = 6;

    /// <summary>At rest the camera stands this far aside, which leaves the right of the screen to the ratings.</summary>
    private const float RestingOffset = 12;

    /// <summary>In the room's metres: the height of the weapon and of the bench, and the distance to the wall.</summary>
    private const float WeaponHeight = 1.29f, BenchHeight = 0.95f, Wall = 1.1f;

    private static readonly Vector3 Pivot = new(DetectDrageScript.InspectionX, 0, 0);
    private static readonly Material Gunmetal = new();
    private static readonly Finish Steel = Surface.Steel.In(0x39434F);

    private static readonly Sky Lighting = new()
    {
        ToSun = new Vector3(0.3f, 0.62f, 0.72f).Unit(),
        SunLight = new(1.9f, 1.75f, 1.5f),
        SkyLight = new(0.75f, 0.85f, 1.05f),
        GroundLight = new(0.6f, 0.5f, 0.4f),
        Haze = new(2000, 4000),
    };

    private static readonly Lazy<BakedScenery> Room = new(() =>
    {
        var scenery = Scenery.Of(BuildRoom);
        var lit = LightBaker.Bake(scenery.Pieces, scenery.Lamps, new(-4, 0, -1), new(5, 3, Wall));
        return new([.. lit.Pieces.Select(piece => piece with { Mesh = Enlarged(piece.Mesh) })], Light: null, Walls: []);
    });

    /// <summary>Builds the room and draws the weapons' pictures ahead of their first use. Safe on any thread.</summary>
    public static void Prepare()
    {
        _ = Room.Value;
        foreach (var weapon in Armoury.Weapons)
        {
            _ = weapon.wepaonIcon.Texture;
        }
    }

    /// <summary>Adds the room and returns the camera that films the weapon.</summary>
    public static Camera Add(Entity root)
    {
        root.Add(new WhenShown(() => Visuals.Sky = Lighting));
        Room.Value.AddTo(root);

        // The height is the one that has the camera look straight at the weapon once it has moved in.
        var closeUp = RestingDistance - DetectDrageScript.InspectionApproach;
        var height = closeUp * MathF.Tan(CameraPitch * Scalar.DegToRad) - DetectDrageScript.InspectionRise;
        var eye = root.AddChild("Gun Camera", Pivot + new Vector3(-RestingOffset, height, RestingDistance));
        eye.LocalAngles = new(CameraPitch, 180, 0);
        return eye.Add(new Camera { IsMain = true, NearClip = 1, Clear = ClearMode.Colour });
    }

    /// <summary>A weapon above the turntable, every one at the same length.</summary>
    public static Entity Model(int weaponNumber) => Model(WeaponModels.Of(weaponNumber).Mesh);

    public static Entity Model(Mesh mesh)
    {
        var size = mesh.Max - mesh.Min;

        var model = new Entity("Weapon") { Position = Pivot };
        var turning = model.AddChild("Turning");
        turning.LocalAngles = new(0, -115, 0);
        turning.LocalScale = new(MathF.Min(WeaponLength / size.Z, WeaponTallness / size.Y));
        turning.AddChild("Mesh", -(mesh.Min + mesh.Max) / 2).Add(new MeshRenderer { Mesh = mesh, Material = Gunmetal });
        return model;
    }

    /// <summary>From the room's metres, seen along Z, to the scene, where the camera looks back along Z at the pivot.</summary>
    private static Mesh Enlarged(Mesh mesh)
    {
        var aboutTurn = new Vector3(-1, 1, -1);
        var vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Position = Pivot + (vertex.Position - Vector3.UnitY * WeaponHeight) * aboutTurn * Enlargement,
            Normal = vertex.Normal * aboutTurn,
        });
        return new Mesh(vertices, mesh.Indices);
    }

    private static void BuildRoom(MapKit kit)
    {
        kit.Panel(Surface.Corrugated.In(0x1E2630), -5, 0, 6, 3.2f, Wall);
        kit.Patch(Surface.Concrete.In(0x24272C), new Plot(-5, -1, 6, Wall), 0);
        kit.Box(Surface.Planks.In(0x33281F), new(0.5f, BenchHeight - 0.06f, 0.25f), new(9, 0.06f, 1.7f));

        // A pool of light on the board behind the weapon shows its dark outline.
        kit.Box(Steel, new(-0.25f, BenchHeight, Wall - 0.02f), new(2.5f, 1.6f, 0.04f), 0.01f);
        kit.Box(Surface.Plaster.In(0x2E3A4A), new(-0.25f, BenchHeight + 0.04f, Wall - 0.045f), new(2.42f, 1.52f, 0.01f));
        kit.Box(Surface.Glow.In(0xFFD9A0), new(-0.25f, BenchHeight + 0.045f, Wall - 0.06f), new(2.3f, 0.012f, 0.02f));
        kit.Lamp(new(-0.25f, 1.2f, Wall - 0.35f), new Colour(3, 2.6f, 2.1f), 1.5f);

        Vector3 Above(float height) => new(0, BenchHeight + height, 0);
        kit.Draw(Steel.Shade(0.7f)).Cylinder(Above(0), Above(0.02f), 0.36f, 0.35f, sides: 40);
        kit.Draw(Surface.Glow.In(0xFFB52E)).Cylinder(Above(0.02f), Above(0.026f), 0.335f, sides: 40);
        kit.Draw(Steel).Cylinder(Above(0.026f), Above(0.04f), 0.325f, 0.315f, sides: 40);

        AddRack(kit, -2.3f, RackOf(RackPlace.Left));
        AddRack(kit, 1.8f, RackOf(RackPlace.Right));
        AddAmmunition(kit, -1.15f, 0.6f, 12);
        AddAmmunition(kit, -1.55f, 0.5f, -20);
        AddAmmunition(kit, 2.3f, 0.55f, 8);
    }

    /// <summary>The weapons that hang on a rack, from the bottom shelf up.</summary>
    private static int[] RackOf(int rack) =>
        [.. WeaponTable.All.Where(weapon => weapon.Rack?.Rack == rack).OrderBy(weapon => weapon.Rack!.Value.Shelf)
            .Select(weapon => weapon.Number)];

    private static void AddRack(MapKit kit, float x, int[] weapons)
    {
        kit.Box(Steel.Shade(0.8f), new(x, 1.1f, Wall - 0.02f), new(1.3f, 1.05f, 0.03f), 0.01f);
        foreach (var (shelf, number) in weapons.Index())
        {
            using var hook = kit.At(new Vector3(x - 0.15f, 1.26f + shelf * 0.32f, Wall - 0.08f), new Vector3(0, 90, 0));
            kit.Draw(Surface.Steel.In(0xB0B0B0)).Add(WeaponModels.Of(number).CheapMesh);
        }
    }

    private static void AddAmmunition(MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(new Vector3(x, BenchHeight, z), new Vector3(0, yaw, 0));
        var olive = Finishes.Olive.Shade(0.6f);
        kit.Box(olive, default, new(0.3f, 0.16f, 0.14f), 0.006f);
        kit.Box(olive.Shade(0.8f), new(0, 0.16f, 0), new(0.31f, 0.025f, 0.15f), 0.006f);
        kit.Write("AMMO", Finishes.Yellow.Shade(0.7f), new(0, 0.08f, -0.072f), 0.05f);
    }
}
