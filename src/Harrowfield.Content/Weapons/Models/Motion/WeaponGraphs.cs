/*
 * Makes the two animator graphs of a WeaponModel, which asks for each from a Lazy field and so
 * only once its own init properties are set. ForModel joins the common Ready and Melee takes to
 * those the model brings, and each take becomes a state entered by its trigger. ForCarry picks a
 * running swing from the muzzle's distance and the tilt.
 */
using static Harrowfield.Content.Weapons.Models.Motion.Pieces;

namespace Harrowfield.Content.Weapons.Models.Motion;

/// <summary>The animator graphs of a weapon in hand, and the clips that all weapons share.</summary>
internal static class WeaponGraphs
{
    private const string Idle = "Idle";
    private const string Sprinting = "Sprinting";
    private const float StrideSeconds = 0.62f;

    public static AnimatorGraph ForModel(WeaponModel model)
    {
        var graph = new GraphBuilder().State(Idle).FromAny(Idle, 0.15f, When.Triggered("Neutral"));
        foreach (var take in (Take[])[Ready(model), Bash(), .. model.Takes(model)])
        {
            if (take.Trigger == "Reload")
            {
                // The same trigger during a reload calls it off.
                graph.Transition(take.Trigger, Idle, 0.15f, When.Triggered(take.Trigger));
            }

            // A take that holds is given no state to go on to, so it stays until another trigger,
            // such as Neutral, moves it.
            graph.Triggered(take.Trigger, take.Build(), take.Holds ? null : Idle, take.Fade);
        }

        return graph.Build();
    }

    /// <summary>At a run a long gun swings across the chest, and anything held in one hand is pumped up and down.</summary>
    public static AnimatorGraph ForCarry(WeaponModel model)
    {
        var isLong = model.Muzzle.Z > 0.3f;
        var offset = isLong ? new Vector3(0, 0.012f, 0.03f) : new Vector3(0.01f, -0.035f, 0);
        var angles = isLong ? new Vector3(10, -42, 22) : new Vector3(model.Tilt == default ? -32 : 8, -10, 8);
        // The clip loops without a jump because each swing ends a stride where it began: after
        // 0.62 seconds Swing(time) has made one turn and Swing(2 * time) two, both back at zero.
        var run = new ClipBuilder(StrideSeconds, loops: true)
            .Move(Carry, time => offset + new Vector3(0.016f * Swing(time), 0.007f * Swing(2 * time), 0))
            .Turn(Carry, time => angles + new Vector3(2 * Swing(2 * time), 4 * Swing(time), 0));
        return new GraphBuilder().State(Idle)
            .Triggered(Sprinting, run.Build(), fade: 0.25f)
            .Triggered("Switch", new ClipBuilder(1).Turn(Carry, _ => new Vector3(28, -18, 20)).Build(), fade: 0.25f)
            .FromAny(Idle, 0.18f, When.Triggered("SprintingReverse"))
            .Build();

        static float Swing(float time) => MathF.Sin(time / StrideSeconds * MathF.Tau);
    }

    /// <summary>
    /// With no fade the weapon starts at once from the low first key, not blended with Idle.
    /// </summary>
    private static Take Ready(WeaponModel model) => new Take("Ready", model.Timing.Ready) { Fade = 0 }
        .Move(Whole, (0, 30, -190, -60), (0.7f, 0, 5, 6))
        .Turn(Whole, (0, 32, -22, 30), (0.65f, -2.5f, 1, -4));

    private static Take Bash() => new Take("Melee", 0.45f)
        .Move(Whole, (0.12f, 20, -10, -40), (0.33f, -60, 50, 170), (0.5f, -60, 40, 150))
        .Turn(Whole, (0.12f, 0, 8, 0), (0.33f, -12, -50, 45), (0.5f, -10, -46, 40));
}
