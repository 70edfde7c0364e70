/*
 * Builds a barricade from two looks, whole and wreck, and an invisible Boards entity that carries
 * the collider, the path obstacle, the sound and the hit points. When the hit points run out,
 * Broke swaps the looks and opens the way. The two models are drawn once, on first use, and shared
 * by every barricade, so their random planks are the same on each.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Effects;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Hazards;

/// <summary>A screen of planks, taller than a man, that stops bullets until a blast or an arrow brings it down.</summary>
public static class Barricade
{
    private const float Width = 2.2f, Height = 1.9f;

    private static readonly Lazy<Scenery> Standing = new(() => Scenery.Of(DrawStanding));
    private static readonly Lazy<Scenery> Fallen = new(() => Scenery.Of(DrawFallen));

    public static Entity Build()
    {
        var barricade = new Entity("Barricade");
        var (whole, wreck) = (barricade.AddChild("Whole"), barricade.AddChild("Wreck"));
        Standing.Value.AddLooks(whole);
        Fallen.Value.AddLooks(wreck);

        // Raised by half its height, 0.95, so the centred box reaches from the ground to 1.9.
        var boards = barricade.AddChild("Boards", Vector3.UnitY * Height / 2);
        boards.Tag = Tags.Wood;
        var collider = boards.Add(new BoxCollider { Size = new(Width, Height, 0.25f) });
        var obstacle = boards.Add(new NavObstacle());
        Impacts.AddWreckage(boards, Finishes.Timber.Paint);
        boards.Add(new SoundSource
        {
            Clip = ImpactSounds.BreakWood,
            SpatialBlend = 1,
            MinDistance = 8,
            Group = SoundGroups.Effects,
        });

        var breakable = boards.Add(new BreakableObject { hitPoints = 60 });
        // The wreck is handed to this trap, and breaking the boards calls its ActivateObject.
        breakable.Broke += barricade.Add(new MonsterItemTrap { npcsToTrigger = [wreck] }).ActivateObject;
        breakable.Broke += () =>
        {
            whole.Hide();
            // Only the collider and obstacle go off. The Boards entity stays, with its sound
            // source.
            collider.Enabled = obstacle.Enabled = false;
        };
        return barricade;
    }

    private static void DrawStanding(MapKit kit)
    {
        // The inset of 0.13 is half a plank, so the outer planks end at the full width.
        foreach (var x in Sides.Spread(-Width / 2 + 0.13f, Width / 2 - 0.13f, 0.27f))
        {
            using var lean =
                kit.At(new Vector3(x, 0, kit.Dice.Range(-0.01f, 0.01f)), new Vector3(0, 0, kit.Dice.Range(-1.2f, 1.2f)));
            kit.Box(Weathered(kit), default, new(0.26f, Height + kit.Dice.Range(-0.08f, 0.14f), 0.05f));
        }

        foreach (var side in Sides.Both)
        {
            // The side flips the slope: one beam climbs from 0.4 to 1.5 and the other falls from
            // 1.5 to 0.4, making a cross over the two faces.
            kit.Draw(Finishes.OldTimber)
                .Beam(new(-Width / 2, 0.95f - side * 0.55f, side * 0.06f), new(Width / 2, 0.95f + side * 0.55f, side * 0.06f),
                    0.05f, 0.16f)
                .Beam(new(side * 0.9f, 1.2f, -0.05f), new(side * 0.9f, 0, -0.55f), 0.08f, 0.08f)
                .Box(new(side * 0.9f, 0.05f, 0), new(0.12f, 0.1f, 1.15f));
            kit.Box(Finishes.Yellow, new(0, 1.55f, side * 0.045f), new(Width, 0.16f, 0.03f));
        }
    }

    private static void DrawFallen(MapKit kit)
    {
        for (var plank = 0; plank < 9; plank++)
        {
            // Each plank lies 0.012 above the last, so the tops of crossing planks never share a
            // plane.
            var place = new Vector3(kit.Dice.Range(-1.2f, 1.2f), 0.012f * plank, kit.Dice.Range(-0.9f, 0.9f));
            using var flung = kit.At(place, new Vector3(0, kit.Dice.Range(0f, 180f), 0));
            kit.Box(Weathered(kit), default, new(0.24f, 0.04f, kit.Dice.Range(0.6f, 1.5f)));
        }
    }

    private static Finish Weathered(MapKit kit) => Finishes.Timber.Shade(kit.Dice.Range(0.72f, 1));
}
