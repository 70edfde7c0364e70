using Harrowfield.Content.Characters.Motion;
using Harrowfield.Game.Enemies.Bots;

namespace Harrowfield.Content.Characters.Bots;

/// <summary>How a bot passes from clip to clip. Its strafing clips carry it by their root motion.</summary>
internal static class BotGraph
{
    private const float Fade = 0.2f;
    private const float SideStepSpeed = 2.4f;
    private const float AdvanceSpeed = 2.2f;
    private const float RetreatSpeed = 1.7f;
    private const float RunsAbove = 0.5f;

    public static AnimatorGraph Graph { get; } = Build();

    private static AnimatorGraph Build()
    {
        var (alive, attacking, calm) = (When.Clear(BotMotion.Die), When.Set(BotMotion.Attack), When.Clear(BotMotion.Attack));
        var reload = Posture.UpperBodyClip(SoldierClips.ReloadSeconds, false, SoldierClips.Reloading(Postures.Aiming))
            .Event(0, BotMotion.ReloadStarts)
            .Event(SoldierClips.ReloadSeconds - 0.1f, BotMotion.ReloadEnds);
        return new GraphBuilder()
            .Parameter(BotMotion.FireAngle)
            .State("Idle", SoldierClips.Idle)
            .State("Run", SoldierClips.Run)
            .State("Aim", SoldierClips.Aim)
            .State("Die", SoldierClips.Death)
            .Blend(
                "Strafe", BotMotion.Horizontal, BotMotion.Vertical, (SoldierClips.Aim, Vector2.Zero),
                Stepping(Vector2.UnitX, SideStepSpeed), Stepping(-Vector2.UnitX, SideStepSpeed),
                Stepping(Vector2.UnitY, AdvanceSpeed), Stepping(-Vector2.UnitY, RetreatSpeed))
            .FromAny("Die", Fade / 2, When.Set(BotMotion.Die))
            .FromAny("Strafe", Fade, alive, attacking, When.Set(BotMotion.Strafe))
            .FromAny("Aim", Fade, alive, attacking, When.Clear(BotMotion.Strafe))
            .FromAny("Run", Fade, alive, calm, When.Above(BotMotion.Speed, RunsAbove))
            .FromAny("Idle", 2 * Fade, alive, calm, When.Below(BotMotion.Speed, RunsAbove))
            .Layer().State("Loaded").State("Reload", reload.Build())
            .FromAny("Reload", Fade, alive, When.Set(BotMotion.Reloading))
            .FromAny("Loaded", Fade, When.Clear(BotMotion.Reloading))
            .FromAny("Loaded", Fade / 2, When.Set(BotMotion.Die))
            .WithJolts()
            .Build();
    }

    private static (AnimationClip, Vector2) Stepping(Vector2 way, float speed) =>
        (SoldierClips.Aiming().RootVelocity(new Vector3(way.X, 0, way.Y) * speed).Build(), way);
}
