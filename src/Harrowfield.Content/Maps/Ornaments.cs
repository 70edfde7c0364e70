/*
 * Adds the moving ornaments to a finished map, with one entry method for the town and one for the
 * desert. Both look up named places, put markers there and hang meshes and moving components on
 * them; a place name that is missing throws. Textures, meshes and small sceneries are lazy and
 * static, so they are made on first use and shared from then on. Keep finally hands the water,
 * signs and radar to a single component on the map.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Desert;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Town;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Maps;

/// <summary>The few things on a map that move: ripples, apples, the radar dish and the arrows at the gates.</summary>
internal static class Ornaments
{
    private const float FountainRadius = 1.75f, OasisRadius = 4;

    /// <summary>Each arrow of a gate's sign is lit this long, quick enough to read as running.</summary>
    private const float ArrowStepSeconds = 0.35f;

    private static readonly Lazy<Texture> Ripples = new(() => Texture.Painted(128, 128, PaintRipples, repeats: true));
    private static readonly Lazy<Mesh> Fountain = new(() => Disc(FountainRadius)), Oasis = new(() => Disc(OasisRadius));
    private static readonly Lazy<Scenery> Dish = new(() => Scenery.Of(DrawDish));
    private static readonly Lazy<Scenery> ArrowBoard = new(() => Scenery.Of(DrawArrowBoard));
    /// <summary>
    /// Lit arrows stand at -0.05, in front of the dull ones that DrawArrowBoard puts at -0.035, so
    /// a lit arrow covers the dull one behind it.
    /// </summary>
    private static readonly Lazy<Scenery> Arrow = new(() => Scenery.Of(kit => DrawArrow(kit, Surface.Glow.In(0xFFB52E), -0.05f)));

    public static void OfTown(Entity map)
    {
        var places = TownPlaces.All;
        Apples.Hang(map);
        var fountain = Water(places["Market/Water"].Mark(map), Fountain.Value);
        Keep(map, fountain, ArrowSign(places["SouthGate/Barrier"], map), ArrowSign(places["NorthGate/Barrier"], map));
    }

    public static void OfDesert(Entity map)
    {
        var places = DesertPlaces.All;
        // The rotation component and the dish's renderers go on the same entity, so the whole dish
        // turns, mast included. AddLooks brings no colliders.
        var radar = places["Command/Radar"].Mark(map).Add(new rotation()).Entity;
        Dish.Value.AddLooks(radar);
        Keep(map, radar, Water(places["Oasis/Water"].Mark(map), Oasis.Value));
    }

    private static void Keep(Entity map, params Entity[] ornaments) => map.Add(new Disable_CheckDevice { offFor1GB = ornaments });

    /// <summary>Two sheets of ripples that slide across each other.</summary>
    private static Entity Water(Entity surface, Mesh disc)
    {
        // Both sheets use one texture, so they drift in opposite directions along X and the second
        // is turned by 50 degrees. Otherwise the pattern would visibly repeat itself.
        foreach (var drift in (ReadOnlySpan<Vector2>)[new(0.035f, 0.02f), new(-0.025f, 0.012f)])
        {
            var sheet = surface.AddChild("Ripples");
            sheet.LocalRotation = Rotations.FromYaw(drift.X > 0 ? 0 : 50);
            sheet.Add(new MeshRenderer { Mesh = disc, Material = new Material { Texture = Ripples.Value, Blend = Blend.Alpha } });
            sheet.Add(new ShaderMoving { scrollSpeedX = drift.X, scrollSpeedY = drift.Y });
        }

        return surface;
    }

    private static Colour PaintRipples(Vector2 uv)
    {
        // Ripples are the thin lines where the noise passes through zero. Opacity is 0.3 at zero
        // and fades to nothing at 0.16 on either side; a swell of 0.08 is halfway and gives 0.15.
        var swell = 0.7f * TilingNoise.Smooth(uv.X, uv.Y, 5, 8) + 0.3f * TilingNoise.Smooth(uv.X, uv.Y, 12, 16, seed: 3);
        return Colour.Hex(0xD8F2F4, 0.3f * Scalar.SmoothStep(0.16f, 0, MathF.Abs(swell)));
    }

    private static Mesh Disc(float radius) =>
        new MeshBuilder { TextureSize = 3 }.Face([.. Outlines.Ellipse(radius, radius, 12).FlatRing(default).Reverse()]).Build();

    /// <summary>Running arrows on the front of a road barrier.</summary>
    private static Entity ArrowSign(MapPlace cover, Entity map)
    {
        var sign = map.AddChild("Arrow sign");
        // The sign keeps the place's rotation and its front looks back along Z, so it faces
        // whoever stands at the place.
        sign.SetPose(cover.Beside(0, 0.92f) + Vector3.UnitY * 0.76f, cover.Rotation);
        ArrowBoard.Value.AddLooks(sign);
        // ToArray matters: the query adds children as it runs, so going through it again would add
        // three more arrows. The spacing of 0.42 must match the board's, and only the first arrow
        // starts lit.
        var arrows =
            Enumerable.Range(0, 3).Select(i => sign.AddChild("Arrow", new((i - 1) * 0.42f, 0, 0), active: i == 0)).ToArray();
        Array.ForEach(arrows, Arrow.Value.AddLooks);
        sign.Add(new LEDScript { Image1 = arrows[0], Image2 = arrows[1], Image3 = arrows[2], Time = ArrowStepSeconds });
        return sign;
    }

    private static void DrawArrowBoard(MapKit kit)
    {
        // The builder's Box takes the middle, unlike the kit's own Box, so the board is centred on
        // the sign and its front lies at -0.03.
        kit.Draw(Finishes.Rubber).Box(default, new(1.45f, 0.46f, 0.06f), 0.015f);
        for (var i = -1; i <= 1; i++)
        {
            using var place = kit.At(i * 0.42f, 0);
            DrawArrow(kit, Finishes.Rust, -0.035f);
        }
    }

    private static void DrawArrow(MapKit kit, Finish finish, float z)
    {
        foreach (var side in Sides.Both)
        {
            // Each stroke runs 0.02 past the centre line, so the two overlap in a closed tip that
            // points along X.
            kit.Draw(finish).Beam(new(-0.1f, side * 0.15f, z), new(0.12f, -side * 0.02f, z), 0.02f, 0.075f);
        }
    }

    private static void DrawDish(MapKit kit)
    {
        kit.Box(Finishes.Iron, default, new(0.5f, 1.7f, 0.5f), 0.05f);
        using var tilted = kit.At(new Vector3(0, 1.6f, 0.3f), new Vector3(-18, 0, 0));
        // Pairs of radius and distance along the axis. They run out along the back to the rim and
        // return along the inside, which gives the bowl its thickness.
        Vector2[] bowl =
            [new(0.2f, -0.1f), new(1, 0.1f), new(1.7f, 0.55f), new(1.65f, 0.6f), new(0.95f, 0.18f), new(0.1f, 0.02f)];
        kit.Draw(Finishes.White).Lathe(default, Vector3.UnitZ, bowl, 14);
        kit.Draw(Finishes.Red).Cylinder(new(0, 0, 1.35f), new(0, 0, 1.65f), 0.16f, 0.1f);
        foreach (var side in Sides.Both)
        {
            // The struts start on the inside of the bowl, which is about 0.5 deep at radius 1.5,
            // and meet in the middle of the red cylinder.
            kit.Bar(Finishes.Iron, new(side * 1.5f, 0, 0.5f), new(0, 0, 1.5f), 0.03f);
        }
    }
}
