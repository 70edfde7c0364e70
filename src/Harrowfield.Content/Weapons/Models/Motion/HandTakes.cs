/*
 * Builds the takes for the knife, the bow and the grenade from the model's timings and rest
 * positions. The bow and the grenade split an attack in two: a Pull that holds its last pose, then
 * a Fire without a fade whose keys at 0 repeat that pose. Change the end of one and the start of
 * the other must follow, or the weapon jumps.
 */
using static Harrowfield.Content.Weapons.Models.Motion.Pieces;

namespace Harrowfield.Content.Weapons.Models.Motion;

/// <summary>How the knife, the bow and the grenade move.</summary>
internal static class HandTakes
{
    private const float SlashSeconds = 0.55f;
    private const float ThrowSeconds = 0.9f;
    private const float DrawLength = 360;

    public static Take[] Slashes(WeaponModel model)
    {
        // Turns the strike time into a fraction of the clip. A strike at 0.11 s gives 0.2, so the
        // blade is wound back at 0.1 and through at 0.32. Above about 0.21 s, through would pass
        // the next key at 0.62.
        var strike = model.Timing.Strike / SlashSeconds;
        var (woundUp, through) = (strike * 0.5f, strike * 1.6f);
        return
        [
            new Take("MeleeSwingLeft", SlashSeconds)
                .Move(Whole, (woundUp, 60, 100, 40), (through, -380, 0, 110), (0.62f, -330, -90, 40))
                .Turn(Whole, (woundUp, 12, 12, -70), (through, 28, -88, -75), (0.62f, 35, -75, -45)),
            new Take("MeleeSwingRight", SlashSeconds)
                .Move(Whole, (woundUp, -270, 130, 30), (through, 130, -10, 130), (0.62f, 130, -80, 50))
                .Turn(Whole, (woundUp, 5, -30, 50), (through, 35, 70, 55), (0.62f, 35, 60, 30)),
        ];
    }

    public static Take[] DrawAndLoose(WeaponModel model)
    {
        // The key at 1 stops Take from adding a return to rest, which leaves a drawn pose to hold.
        var pull = new Take("Pull", model.Timing.Pull) { Holds = true }.Move(Whole, (1, 0, 0, 25));
        foreach (var piece in (string[])[Nock, Load, RightHand])
        {
            // String, arrow and fingers get the same key, so they travel back as one.
            pull.Move(piece, (1, 0, 0, -DrawLength));
        }

        // The arrow is hidden from 0.06 to 0.4, while its keys take it from flying forward to
        // below the view, where the right hand meets it at 0.42.
        var loose = new Take("Fire", model.Timing.Fire) { Fade = 0 }
            .Move(Whole, (0, 0, 0, 25), (0.1f, 0, -6, 55))
            .Turn(Whole, (0.14f, 6, 0, 3))
            .Move(Nock, (0, 0, 0, -DrawLength), (0.05f, 0, 0, 30), (0.11f, 0, 0, -18), (0.17f, 0, 0, 8), (0.24f, 0, 0, 0))
            .Move(Load, (0, 0, 0, -DrawLength), (0.06f, 0, 0, 200), (0.3f, 120, -420, -330),
                (0.42f, 120, -420, -330), (0.8f, 6, 10, -40))
            .Hide(Load, 0.06f, 0.4f)
            .Move(RightHand, (0, 0, 0, -DrawLength), (0.1f, 40, 0, -DrawLength - 60), (0.42f, 120, -420, -330),
                (0.8f, 6, 10, -40));
        (float, float, float, float)[] fetch = [(0.4f, 120, -420, -330), (0.8f, 6, 10, -40)];
        // Arrow and hand share the fetch keys, so the arrow stays in the fingers.
        return [pull, loose, new Take("Reload", model.Timing.Reload).Move(Load, fetch).Move(RightHand, fetch)];
    }

    public static Take[] PullAndThrow(WeaponModel model)
    {
        // Positions are in metres and keys in millimetres, hence the division. The model must have
        // an action part and a left hand.
        var toRing = (model.Action!.Pivot - model.LeftHand!.Position) / Gunsmith.Millimetre + new Vector3(-30, -26, -6);
        // A release at 0.18 s gives 0.2, with the arm furthest back at 0.07. It has to stay below
        // the next key, at 0.45.
        var gone = model.Timing.Release / ThrowSeconds;
        // Once the hand is at the ring, the action's keys are the hand's minus toRing, so the two
        // leave together. Fire hides the action from the start, so its return to rest is not seen.
        return
        [
            new Take("Pull", model.Timing.Pull) { Holds = true }
                .Move(Whole, (0.35f, -60, 20, 0), (0.55f, -40, 20, 0), (1, 70, 70, -40))
                .Turn(Whole, (0.35f, 0, -8, 10), (1, -22, 14, -12))
                .Move(LeftHand, (0.35f, toRing.X, toRing.Y, toRing.Z),
                    (0.6f, toRing.X - 110, toRing.Y - 10, toRing.Z), (1, -200, -330, -60))
                .Move(Pieces.Action, (0.35f, 0, 0, 0), (0.6f, -110, -10, 0),
                    (1, -200 - toRing.X, -330 - toRing.Y, -60 - toRing.Z)),
            new Take("Fire", ThrowSeconds) { Fade = 0 }
                .Move(Whole, (0, 70, 70, -40), (gone * 0.35f, 90, 130, -110), (gone, -70, 110, 180),
                    (0.45f, -90, -330, 80), (0.65f, 0, -300, -40))
                .Turn(Whole, (0, -22, 14, -12), (gone * 0.35f, -40, 14, -12), (gone, 10, -5, 10), (0.45f, 50, -10, 20))
                .Move(LeftHand, (0, -200, -330, -60), (0.1f, -260, -460, -60), (0.3f, -260, -400, 100))
                .Hide(Load, gone, 0.6f).Hide(Pieces.Action, 0, 0.6f),
        ];
    }
}
