using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Content.Maps;
using static Harrowfield.Game.Core.CurrentFpsEnvironment;

namespace Harrowfield.Playtest.Touring;

/// <summary>Soldiers posed on the maps. tools/postcards/make.sh turns these pictures into the menu's cards.</summary>
internal static class PostcardStops
{
    private static readonly Outfit Hero = Outfits.Characters[0];

    public static IEnumerable<TourStop> All =>
    [
        Of("campaign", fpsEnvDay, new(-8.6f, 1.15f, -29.5f), 2, -7, 44,
            new(Hero, 1.05f, 3.1f, 238), new(Outfits.Ally, -2.1f, 7.5f, 205, Kneels: true)),
        Of("survival", fpsEnvNight, new(-8, 1.1f, 31), 180, -8, 44,
            new(Outfits.Enforcer, 0, 3.3f, 165), new(Outfits.Raider, -1, 6, 175), new(Outfits.Trooper, 1.15f, 6.5f, 190)),
        Of("team-deathmatch", fpsEnvDay, new(28, 1.15f, -27), 8, -3, 42,
            new(Outfits.Ally, 0.9f, 3.6f, 230), new(Outfits.Ally, -0.7f, 5, 222, Kneels: true), new(Outfits.Ally, -2, 7.5f, 215)),
        Of("frontline", desert, new(-1.5f, 1.3f, -36), 3, -4, 42,
            new(Outfits.Ally, 1.2f, 3, -28), new(Outfits.Ally, -1.6f, 4.8f, 18, Kneels: true),
            new(Outfits.Raider, -1.6f, 13, 175), new(Outfits.Trooper, 0.6f, 15, 185)),
        Of("free-for-all", desert, new(-33, 1.25f, -22), 2, -3, 42,
            new(Outfits.Characters[1], 1.1f, 3.6f, 250), new(Outfits.Raider, -1.3f, 6.5f, 120)),
        Of("domination", desert, new(25, 1.2f, 14), 52, -6, 42,
            new(Outfits.Ally, 1.5f, 4.6f, 135), new(Outfits.Ally, -0.9f, 5.2f, 230, Kneels: true)),
        Of("day", fpsEnvDay, new(-9.5f, 3.2f, -36), 4, -6, 44),
        Of("night", fpsEnvNight, new(-6, 3.2f, 37), 185, -6, 44),
        Of("desert", desert, new(-2.5f, 4.5f, -36), 2, -4, 36),
    ];

    private static TourStop Of(
        string name, CurrentFpsEnvironment environment, Vector3 eye, float yaw, float pitch, float fieldOfView, params Actor[] cast) =>
        new($"postcard-{name}", visit =>
        {
            GameMap.Of(environment).Template.Spawn();
            visit.Look(eye, eye + Rotations.FromAngles(pitch, yaw).Turn(Vector3.UnitZ), fieldOfView);
            foreach (var actor in cast)
            {
                SoldierRig? rig = null;
                visit.Build(root =>
                {
                    root.SetPose(eye.Flat() + Rotations.FromYaw(yaw).Turn(new(actor.Right, 0, actor.Ahead)), Rotations.FromYaw(yaw + actor.Turn));
                    rig = SoldierRig.CloseUp(root, actor.Outfit, SoldierGraphs.Soldier);
                });
                rig!.Animator.SetTrigger(actor.Kneels ? "Attack1" : "Attack");
            }

            visit.Run(0.8);
        });

    /// <summary>A soldier taking aim, placed and turned as the camera sees him.</summary>
    private sealed record Actor(Outfit Outfit, float Right, float Ahead, float Turn, bool Kneels = false);
}
