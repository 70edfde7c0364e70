/*
 * Composes still scenes on the maps for the menu's cards. Of makes a stop that spawns a map, sets
 * the camera, places the cast relative to that camera and lets them take aim; WithFlag wraps such
 * a stop and puts up a flag before playing it. Because soldiers are placed from the eye and its
 * yaw, moving or turning a camera in the table takes its cast along, while the flag stays at its
 * own place on the map.
 */
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Maps.Kit;
using static Harrowfield.Game.Core.CurrentFpsEnvironment;

namespace Harrowfield.Playtest.Touring;

/// <summary>Soldiers posed on the maps. tools/postcards/make.sh turns these pictures into the menu's cards.</summary>
internal static class PostcardStops
{
    private static readonly Outfit Hero = Outfits.Characters[0];

    /// <summary>
    /// After the map come the eye, yaw, pitch and field of view, then the cast. The last three have
    /// no cast and show the map alone.
    /// </summary>
    public static IEnumerable<TourStop> All =>
    [
        Of("campaign", fpsEnvDay, new(-8.6f, 1.25f, -31), 2, -5, 42,
            new(Hero, 0.62f, 2.1f, 226), new(Outfits.Ally, -2.1f, 7.5f, 205, Kneels: true)),
        Of("survival", fpsEnvNight, new(-8, 1.1f, 31), 180, -4, 40,
            new(Outfits.Enforcer, 0, 3, 165), new(Outfits.Raider, -1, 6, 175), new(Outfits.Trooper, 1.15f, 6.5f, 190)),
        Of("team-deathmatch", fpsEnvDay, new(28, 1.15f, -27), 8, 1, 38,
            new(Outfits.Ally, 0.9f, 3.6f, 230), new(Outfits.Ally, -0.7f, 5, 222, Kneels: true), new(Outfits.Ally, -2, 7.5f, 215)),
        Of("frontline", desert, new(-1.5f, 1.3f, -36), 3, 0, 40,
            new(Outfits.Ally, 1.0f, 3.2f, -32), new(Outfits.Ally, -1.6f, 4.8f, 18, Kneels: true),
            new(Outfits.Raider, -1.6f, 13, 175), new(Outfits.Trooper, 0.6f, 15, 185)),
        Of("free-for-all", desert, new(-26.5f, 1.25f, 31), 305, 0, 38,
            new(Outfits.Characters[2], 1.1f, 3.3f, 262), new(Outfits.Raider, -1.8f, 5, 112)),
        WithFlag(new(28.9f, 0, 17.6f), Of("domination", desert, new(24.4f, 1.25f, 13.5f), 52, -2, 42,
            new(Outfits.Ally, 1.7f, 4.6f, 135), new(Outfits.Ally, -1.7f, 5.2f, 230, Kneels: true))),
        Of("day", fpsEnvDay, new(-9.5f, 3.2f, -36), 4, -8, 48),
        Of("night", fpsEnvNight, new(-6, 3.2f, 37), 185, -6, 44),
        Of("desert", desert, new(3, 7, -42), -5, -1, 36),
    ];

    /// <summary>
    /// The wrapped stop's name already carries the "postcard-" prefix, so it is passed on as it is.
    /// Only X and Z of the foot are used.
    /// </summary>
    private static TourStop WithFlag(Vector3 foot, TourStop stop) => new(stop.Name, visit =>
    {
        visit.Build(Scenery.Of(kit =>
        {
            using var place = kit.At(foot.X, foot.Z, 45);
            kit.Bar(Finishes.White, default, new(0, 2.9f, 0), 0.03f, sides: 8);
            kit.Sheet(
                Surface.Canvas.In(0x2F8BEA), new(0, 2.85f, 0), new(-1.3f, 2.75f, 0.1f), new(-1.2f, 2, 0.1f), new(0, 2.05f, 0));
        }).AddLooks);
        stop.Play(visit);
    });

    private static TourStop Of(
        string name, CurrentFpsEnvironment environment, Vector3 eye, float yaw, float pitch, float fieldOfView,
        params Actor[] cast) =>
        new($"postcard-{name}", visit =>
        {
            GameMap.Of(environment).Template.Spawn();
            // The target lies one unit from the eye and gives only the direction; at yaw 0 and
            // pitch 0 that is +Z.
            visit.Look(eye, eye + Rotations.FromAngles(pitch, yaw).Turn(Vector3.UnitZ), fieldOfView);
            foreach (var actor in cast)
            {
                SoldierRig? rig = null;
                visit.Build(root =>
                {
                    // Only the yaw turns the offset, so a tilted camera does not lift or sink the
                    // cast. In "survival" the eye is at (-8, 1.1, 31) with yaw 180, so the soldier
                    // 3 ahead stands at (-8, 0, 28).
                    root.Position = eye.Flat() + Rotations.FromYaw(yaw).Turn(new(actor.Right, 0, actor.Ahead));
                    // Turn counts from the camera's yaw: 0 faces the way the camera looks and 180
                    // faces back at it. The hero of "campaign" gets 2 + 226 = 228 degrees.
                    root.Rotation = Rotations.FromYaw(yaw + actor.Turn);
                    rig = SoldierRig.CloseUp(root, actor.Outfit, SoldierGraphs.Soldier);
                });
                // The rig is assigned inside the callback above, so this relies on Build having
                // run it before returning.
                rig!.Animator.SetTrigger(actor.Kneels ? "Attack1" : "Attack");
            }

            visit.Run(0.8);
        });

    /// <summary>A soldier taking aim, placed and turned as the camera sees him.</summary>
    private sealed record Actor(Outfit Outfit, float Right, float Ahead, float Turn, bool Kneels = false);
}
