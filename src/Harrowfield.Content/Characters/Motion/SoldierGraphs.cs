using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Characters.Motion;

/// <summary>How soldiers pass from clip to clip.</summary>
public static class SoldierGraphs
{
    private const float Fade = 0.22f;

    /// <summary>For the soldiers of levels and cut scenes. Layer 1 keeps the gun on the target while they strafe.</summary>
    public static AnimatorGraph Soldier { get; } = BuildSoldier(SoldierClips.Run);

    /// <summary>The same for soldiers who dash from cover to cover with the gun low.</summary>
    public static AnimatorGraph Skirmisher { get; } = BuildSoldier(SoldierClips.Dash);

    /// <summary>For characters shown in the menu. Their second idle has them check the gun now and then.</summary>
    public static AnimatorGraph Portrait { get; } = new GraphBuilder()
        .State("Portrait", SoldierClips.Portrait).State("Restless", SoldierClips.Restless)
        .Transition("Portrait", "Restless", Fade, When.Equal(RandomIdleAnimation.Parameter, 2))
        .Transition("Restless", "Portrait", Fade, When.Equal(RandomIdleAnimation.Parameter, 1))
        .Build();

    /// <summary>Adds the layers that the triggers "Recoil" and "Flinch" play over everything else.</summary>
    internal static GraphBuilder WithJolts(this GraphBuilder graph) => graph
        .Layer(additive: true).State("Steady").Triggered("Recoil", SoldierClips.Recoil, "Steady", fade: 0.02f)
        .Layer(additive: true).State("Unhurt").Triggered("Flinch", SoldierClips.Flinch, "Unhurt", fade: 0.04f);

    private static AnimatorGraph BuildSoldier(AnimationClip run)
    {
        const string Pace = "AnimState";
        const int Running = 2, Attacking = 3;
        var graph = new GraphBuilder().State("Idle", SoldierClips.Idle).State("Run", run)
            .State("Aim", SoldierClips.Aim).State("CrouchAim", SoldierClips.CrouchAim);

        // Each of these lasts while its flag is set, and the earlier ones win.
        (string State, AnimationClip Clip, string Flag, string Then)[] actions =
        [
            ("Die", SoldierClips.Death, "die", "Idle"),
            ("Kick", SoldierClips.Kick, "Kick", "Idle"),
            ("Slide", SoldierClips.Slide, "slide", "Run"),
            ("CrouchReload", SoldierClips.CrouchReload, "crouchreloading", "CrouchAim"),
            ("Reload", SoldierClips.Reload, "reloading", "Aim"),
        ];
        When[] free = [];
        foreach (var (state, clip, flag, then) in actions)
        {
            graph.State(state, clip).FromAny(state, Fade, [When.Set(flag), .. free])
                .Transition(state, then, Fade, When.Clear(flag));
            free = [.. free, When.Clear(flag)];
        }

        foreach (var (state, trigger) in new[] { ("Aim", "Attack"), ("CrouchAim", "Attack1") })
        {
            graph.FromAny(state, Fade, [When.Triggered(trigger), .. free])
                .Transition(state, "Run", Fade, When.Equal(Pace, Running), When.Played(0.3f))
                .Transition(state, "Idle", 2 * Fade, When.Unequal(Pace, Attacking), When.Finished);
        }

        return graph
            .Transition("Idle", "Aim", Fade, When.Equal(Pace, Attacking))
            .Transition("Run", "Aim", Fade, When.Equal(Pace, Attacking))
            .Transition("Idle", "Run", Fade, When.Equal(Pace, Running))
            .Transition("Run", "Idle", Fade, When.Unequal(Pace, Running))
            .Layer(weight: 0).State("Free").State("Strafe", SoldierClips.UpperBodyAim)
            .Transition("Free", "Strafe", Fade, [When.Set("Speed"), .. free])
            .FromAny("Free", Fade, When.Set("reloading"))
            .FromAny("Free", Fade, When.Set("die"))
            .WithJolts()
            .Build();
    }
}
