/*
 * Builds the firing takes for guns. Shot is a short kick scaled by its arguments, while PumpShot
 * and BoltShot start from HeavyShot's recoil and add the working of the action by hand. Take
 * supplies the return to rest after the last key, so few keys spell it out.
 */
using static Harrowfield.Content.Weapons.Models.Motion.Pieces;

namespace Harrowfield.Content.Weapons.Models.Motion;

/// <summary>How guns fire.</summary>
internal static class GunTakes
{
    /// <param name="actionTravel">How far the bolt or slide flies back, in millimetres.</param>
    /// <param name="flip">How far the muzzle rises, in degrees.</param>
    public static Take Shot(WeaponModel model, float kick = 1, float actionTravel = 0, float flip = 0.6f) =>
        new Take("Fire", model.Timing.Fire) { Fade = 0.02f }
            .Move(Whole, (0.22f, 0, 0, -12 * kick))
            .Turn(Whole, (0.28f, -flip * kick, 0, -0.8f * kick))
            .Move(Pieces.Action, (0.18f, 0, 0, -actionTravel), (0.55f, 0, 0, 0));

    public static Take PumpShot(WeaponModel model)
    {
        (float, float, float, float)[] stroke = [(0.34f, 0, 0, 0), (0.55f, 0, 0, -66), (0.6f, 0, 0, -66), (0.8f, 0, 0, 0)];
        // The pump and the left hand share one stroke, so they stay together over its 66 mm. It
        // starts at 0.34, when HeavyShot's push on the whole gun has ended.
        return HeavyShot(model).Move(Pieces.Action, stroke).Move(LeftHand, stroke)
            .Turn(Whole, (0.3f, 0, 0, 0), (0.55f, -3, -1, -7), (0.8f, 1, 0, 1));
    }

    public static Take BoltShot(WeaponModel model)
    {
        // The hand's stops share the bolt's times: up 40 mm while the bolt turns 55 degrees (0.36
        // to 0.45), back 70 mm by 0.58, forward by 0.72.
        var onKnob = model.RightHand.Moved(52, 44, -22);
        var lifted = model.RightHand.Moved(44, 84, -22);
        return HeavyShot(model)
            .Move(Whole, (0.25f, 0, 0, 0), (0.45f, -8, -12, 30), (0.78f, -8, -12, 36))
            .Turn(Whole, (0.25f, 0, 0, 0), (0.45f, -3, -3, 14), (0.78f, -1, -2, 10))
            .Turn(Pieces.Action, (0.36f, 0, 0, 0), (0.45f, 0, 0, 55), (0.72f, 0, 0, 55), (0.8f, 0, 0, 0))
            .Move(Pieces.Action, (0.45f, 0, 0, 0), (0.58f, 0, 0, -70), (0.72f, 0, 0, 0))
            .Reach(RightHand, model.RightHand, (0.22f, model.RightHand), (0.36f, onKnob), (0.45f, lifted),
                (0.58f, lifted.Moved(0, 0, -70)), (0.72f, lifted), (0.8f, onKnob));
    }

    private static Take HeavyShot(WeaponModel model) => new Take("Fire", model.Timing.Fire) { Fade = 0.02f }
        .Move(Whole, (0.06f, 0, 4, -40), (0.34f, 0, 0, 0))
        .Turn(Whole, (0.08f, -5, 0, -2), (0.36f, 0, 0, 0));
}
