/*
 * Builds the one animator graph that BotTemplates gives to its bots. Conditions on the BotMotion
 * parameters pick the state: Die on death, Aim or one of five strafing states while attacking, Run
 * or Idle while calm. A second layer plays the reload over whatever the first is doing. The four
 * stepping clips carry a root velocity, so a change to their speeds changes how the bot travels,
 * not just how it looks.
 */
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Game.Enemies.Bots;

namespace Harrowfield.Content.Characters.Bots;

/// <summary>How a bot passes from clip to clip. Its strafing clips carry it by their root motion.</summary>
internal static class BotGraph
{
    private const float Fade = 0.2f;

    /// <summary>Most of a step's half second, so that the bot sways from one way to the other instead of jerking.</summary>
    private const float StepFade = 0.4f;

    private const float SideStepSpeed = 2.4f;
    private const float AdvanceSpeed = 2.2f;
    private const float RetreatSpeed = 1.7f;
    /// <summary>
    /// Run needs a speed above this and Idle one below it, so their conditions cannot both hold.
    /// </summary>
    private const float RunsAbove = 0.5f;

    public static AnimatorGraph Graph { get; } = Build();

    private static AnimatorGraph Build()
    {
        var (alive, attacking, calm) = (When.Clear(BotMotion.Die), When.Set(BotMotion.Attack), When.Clear(BotMotion.Attack));
        // The end event comes 0.1 s before the clip's full length, so it is raised while the clip
        // still has time to run.
        var reload = Posture.UpperBodyClip(SoldierClips.ReloadSeconds, false, SoldierClips.Reloading(Postures.Aiming))
            .Event(0, BotMotion.ReloadStarts)
            .Event(SoldierClips.ReloadSeconds - 0.1f, BotMotion.ReloadEnds);
        return new GraphBuilder()
            .Parameter(BotMotion.FireAngle)
            .State("Idle", SoldierClips.Idle)
            .State("Run", SoldierClips.Run)
            .State("Aim", SoldierClips.Aim)
            .State("Die", SoldierClips.Death)
            .State("Hold", SoldierClips.Aim)
            .State("Right", Stepping(Vector3.UnitX * SideStepSpeed))
            .State("Left", Stepping(-Vector3.UnitX * SideStepSpeed))
            .State("Advance", Stepping(Vector3.UnitZ * AdvanceSpeed))
            .State("Retreat", Stepping(-Vector3.UnitZ * RetreatSpeed))
            .FromAny("Die", Fade / 2, When.Set(BotMotion.Die))
            .FromAny("Hold", StepFade, Strafing(0, 0))
            .FromAny("Right", StepFade, Strafing(1, 0))
            .FromAny("Left", StepFade, Strafing(-1, 0))
            .FromAny("Advance", StepFade, Strafing(0, 1))
            .FromAny("Retreat", StepFade, Strafing(0, -1))
            .FromAny("Aim", Fade, alive, attacking, When.Clear(BotMotion.Strafe))
            .FromAny("Run", Fade, alive, calm, When.Above(BotMotion.Speed, RunsAbove))
            .FromAny("Idle", 2 * Fade, alive, calm, When.Below(BotMotion.Speed, RunsAbove))
            .Layer().State("Loaded").State("Reload", reload.Build())
            .FromAny("Reload", Fade, alive, When.Set(BotMotion.Reloading))
            .FromAny("Loaded", Fade, When.Clear(BotMotion.Reloading))
            .FromAny("Loaded", Fade / 2, When.Set(BotMotion.Die))
            .WithJolts()
            .Build();

        // Both axes must match at once: (1, 0) picks Right and (0, -1) picks Retreat. A diagonal
        // such as (1, 1) matches none of the five states, so it starts no change among them.
        When[] Strafing(int right, int ahead) =>
        [
            alive, attacking, When.Set(BotMotion.Strafe),
            When.Equal(BotMotion.Horizontal, right), When.Equal(BotMotion.Vertical, ahead),
        ];
    }

    private static AnimationClip Stepping(Vector3 velocity) => SoldierClips.Aiming().RootVelocity(velocity).Build();
}
