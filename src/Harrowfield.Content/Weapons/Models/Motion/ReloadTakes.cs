/*
 * Builds one reload take for each way of loading: magazine, pistol, single shells and belt. Most
 * start from Raised, which tilts the gun into view and lets it sink back; BeltChange has its own
 * path. Reach puts the left hand on a part, and then the hand and the part are given the same
 * movement keys, so that the part seems to be carried. The times of the stops and of those keys
 * therefore have to be changed together.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using static Harrowfield.Content.Weapons.Models.Motion.Pieces;

namespace Harrowfield.Content.Weapons.Models.Motion;

/// <summary>How guns are loaded. The left hand fetches what goes in from below the edge of the screen.</summary>
internal static class ReloadTakes
{
    private static readonly Quaternion RoundMagazine = Rotations.FromAngles(-14, 12);
    private static readonly Quaternion Overhand = Rotations.FromAngles(0, 0, -25) * Rotations.FromAngles(70, 0);

    /// <param name="actionTravel">How far the cocking handle is pulled afterwards, in millimetres.</param>
    public static Take MagazineChange(WeaponModel model, float actionTravel = 0)
    {
        var rest = model.LeftHand!;
        // Grasps are placed at a part's pivot, so the model needs both a left hand and a load.
        var seated = rest with { Position = model.Load!.Pivot, Rotation = RoundMagazine };
        // Without a pull the hand goes back to its rest grasp and the action part may be missing;
        // with one, the model must have it.
        var onHandle = actionTravel > 0
            ? rest with { Position = model.Action!.Pivot + Gunsmith.Point(10, -6, -8), Rotation = Overhand }
            : rest;
        // A halfway point, pushed 55 mm sideways, that the hand passes on its way to the handle
        // and again on its way back.
        var aside = (onHandle with { Position = (seated.Position + onHandle.Position) / 2 }).Moved(-55, 0, 0);
        (float, float, float, float)[] swap =
        [
            (0.17f, 0, 0, 0), (0.25f, 0, -70, 8), (0.37f, -90, -360, -70), (0.43f, -90, -360, -70),
            (0.56f, 0, -60, 8), (0.63f, 0, 0, 0),
        ];
        // The hand keeps the seated grasp from 0.15 to 0.66, which spans the swap's movement from
        // 0.17 to 0.63. At 0.84 the hand and the action are both back by actionTravel; the action
        // then springs forward by 0.87 as the hand lets go.
        return Raised(model, lift: 68)
            .Move(Whole, (0.6f, 0, 0, 0), (0.64f, 0, 12, 0), (0.78f, 10, -40, 30), (0.86f, 10, -36, 16))
            .Turn(Whole, (0.6f, 0, 0, 0), (0.64f, -3, 0, 0), (0.78f, 8, 4, 26), (0.86f, 6, 4, 26))
            .Move(Load, swap)
            .Move(LeftHand, swap)
            .Move(Pieces.Action, (0.77f, 0, 0, 0), (0.84f, 0, 0, -actionTravel), (0.87f, 0, 0, 0))
            .Reach(LeftHand, rest, (0.15f, seated), (0.66f, seated), (0.72f, aside), (0.77f, onHandle),
                (0.84f, onHandle.Moved(0, 0, -actionTravel)), (0.9f, aside));
    }

    /// <summary>
    /// The slide stays 36 mm back from 0.06 to 0.78 and then closes. The old magazine drops ahead
    /// of the hand; from 0.38 to 0.66 the hand keeps 45 mm below and 20 mm behind the new one, so
    /// those keys must move in pairs.
    /// </summary>
    public static Take PistolReload(WeaponModel model) => Raised(model, lift: 60)
        .Move(Whole, (0.62f, 0, 0, 0), (0.67f, 0, 14, 0), (0.76f, 0, 0, 0))
        .Move(Pieces.Action, (0.06f, 0, 0, -36), (0.78f, 0, 0, -36), (0.81f, 0, 0, 0))
        .Move(Load, (0.1f, 0, 0, 0), (0.32f, 0, -380, -120), (0.38f, -50, -330, -110), (0.56f, 0, -100, -32), (0.66f, 0, 0, 0))
        .Move(LeftHand, (0.1f, -50, -40, 0), (0.28f, -90, -380, -130), (0.38f, -40, -375, -130), (0.56f, 10, -145, -52),
            (0.66f, 6, -45, -20), (0.82f, 0, 0, 0));

    public static Take ShellByShell(WeaponModel model)
    {
        const int Shells = 4;
        const float First = 0.13f;
        // The shells start at 0.13, 0.295, 0.46 and 0.625, and the last ends at 0.79. First +
        // Shells * Each has to stay below 0.85, where the pump stroke begins.
        const float Each = 0.165f;
        var rest = model.LeftHand!;
        var atPort = rest with { Position = model.Load!.Pivot + Gunsmith.Point(-20, -8) };
        var take = Raised(model, lift: 60, roll: -48);
        var hand = new List<(float, Grasp)>();
        var shell = new List<(float, float, float, float)> { (First - 0.01f, 0, 0, 0) };
        for (var i = 0; i < Shells; i++)
        {
            var start = First + i * Each;
            // For the first shell these are about 0.204 and 0.246: held at the port, then pushed
            // in.
            var (offered, home) = (start + Each * 0.45f, start + Each * 0.7f);
            hand.Add((start, atPort.Moved(10, -190, -90)));
            hand.AddRange((offered, atPort.Moved(0, -40, -30)), (home, atPort.Moved(0, -14, 20)));
            shell.AddRange((start, 10, -190, -90), (offered, 0, -34, -20), (home, 0, 0, 30), (start + Each - 0.01f, 0, 0, 30));
            // Covers the shell's jump from inside the gun to below the view, which takes place
            // between start - 0.01 and start.
            take.Hide(Load, start - 0.02f, start + 0.01f)
                .Move(Whole, (offered, 0, 0, 0), (home, 0, 3, 9), (start + Each, 0, 0, 0));
        }

        (float, float, float, float)[] stroke = [(0.85f, 0, 0, 0), (0.91f, 0, 0, -66), (0.97f, 0, 0, 0)];
        // The hand is back at its rest grasp at 0.85, just as the stroke begins, so it moves with
        // the pump.
        return take.Move(Load, [.. shell]).Reach(LeftHand, rest, [.. hand, (0.85f, rest)]).Move(Pieces.Action, stroke)
            .Move(LeftHand, stroke);
    }

    public static Take BeltChange(WeaponModel model)
    {
        var rest = model.LeftHand!;
        var onBox = rest with { Position = model.Load!.Pivot + Gunsmith.Point(0, -5, -12), Rotation = RoundMagazine };
        var onCover = rest with { Position = Gunsmith.Point(30, 108, -14), Rotation = Overhand };
        // The hand rises 118 mm between 0.13 and 0.22, while the cover pitches up 42 degrees, and
        // comes down with it from 0.78 to 0.86.
        var coverUp = onCover.Moved(0, 118, 46);
        var aside = onBox.Moved(-70, 80, 40);
        (float, float, float, float)[] swap =
        [
            (0.31f, 0, 0, 0), (0.37f, -70, -20, 0), (0.46f, -120, -380, -80), (0.52f, -120, -380, -80),
            (0.63f, -60, -10, 0), (0.69f, 0, 0, 0),
        ];
        // The order is cover up, box out, box in, cover down. The hand is on the box from 0.3 to
        // 0.69, around the swap's keys from 0.31 to 0.69, and the cover stays open until 0.78.
        return new Take("Reload", model.Timing.Reload)
            .Move(Whole, (0.12f, -20, 30, 70), (0.3f, -30, 70, 70), (0.68f, -30, 70, 70), (0.84f, -20, 30, 70),
                (0.87f, -20, 18, 70))
            .Turn(Whole, (0.12f, -3, -20, 6), (0.3f, -6, -26, -12), (0.68f, -6, -26, -10), (0.86f, 0, -18, 6))
            .Turn(Pieces.Action, (0.13f, 0, 0, 0), (0.22f, 42, 0, 0), (0.78f, 42, 0, 0), (0.86f, 0, 0, 0))
            .Move(Load, swap)
            .Move(LeftHand, swap)
            .Reach(LeftHand, rest, (0.06f, aside), (0.13f, onCover), (0.22f, coverUp), (0.3f, onBox), (0.69f, onBox),
                (0.78f, coverUp), (0.86f, onCover), (0.93f, aside));
    }

    /// <summary>Brings the gun up and round, so that its underside is in view.</summary>
    private static Take Raised(WeaponModel model, float lift, float roll = -26) => new Take("Reload", model.Timing.Reload)
        .Move(Whole, (0.14f, -25, lift, 50), (0.4f, -25, lift - 10, 50), (0.6f, -25, lift, 50), (0.82f, -22, lift - 8, 45))
        .Turn(Whole, (0.14f, -12, -22, roll), (0.4f, -9, -20, roll + 3), (0.6f, -13, -23, roll), (0.82f, -11, -18, roll * 0.8f));
}
