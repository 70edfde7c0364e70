/*
 * Builds the soldiers' clips once, as static properties, out of the stances in Postures. Most hand
 * Posture.Clip a function from seconds to a posture: a fixed stance, a stance stirred by Breathing
 * or Glancing, or timed keys blended by Posture.Keys. Recoil and Flinch instead move single
 * handles from zero and back to zero, so that they can be added to whatever else plays.
 * SoldierGraphs puts the clips into states, and SoldierPoser bends the bones to the handles that
 * they move.
 */
namespace Harrowfield.Content.Characters.Motion;

/// <summary>What soldiers do. Walking, running and side-stepping legs are not here: the <see cref="Gait"/> adds them.</summary>
internal static class SoldierClips
{
    /// <summary>
    /// Reload, CrouchReload and Restless take their length from this, and it is also the time of
    /// the last key in Reloading. It has to stay above 1.44, the key before it, or the keys fall
    /// out of order.
    /// </summary>
    public const float ReloadSeconds = 1.75f;

    /// <summary>
    /// The divisor equals the length, so the cycle runs from 0 to 1 and the sines in Glancing are
    /// back at zero where the clip loops. Change both sevens together.
    /// </summary>
    public static AnimationClip Idle { get; } = Posture.Clip(7, true, time => Glancing(Postures.Ready, time / 7, 28)).Build();
    public static AnimationClip Run { get; } = Posture.Clip(1, true, _ => Postures.Carry).Build();
    /// <summary>
    /// Only the trunk differs from Ready: it leans forward 16 degrees in place of 2, and the gun
    /// stays low.
    /// </summary>
    public static AnimationClip Dash { get; } =
        Posture.Clip(1, true, _ => Postures.Ready with { Trunk = new(16, 18, 0) }).Build();
    public static AnimationClip Aim { get; } = Aiming().Build();
    /// <summary>
    /// Holds Aiming without breath, for the strafing layer, which covers the upper body while the
    /// legs follow the layer below.
    /// </summary>
    public static AnimationClip UpperBodyAim { get; } = Posture.UpperBodyClip(1, true, _ => Postures.Aiming).Build();
    public static AnimationClip CrouchAim { get; } =
        Posture.Clip(2, true, time => Breathing(Postures.Kneeling, time / 2)).Build();
    public static AnimationClip Reload { get; } = Posture.Clip(ReloadSeconds, false, Reloading(Postures.Aiming)).Build();
    public static AnimationClip CrouchReload { get; } = Posture.Clip(ReloadSeconds, false, Reloading(Postures.Kneeling)).Build();
    public static AnimationClip Slide { get; } = Posture.Clip(1, true, _ => Postures.Sliding).Build();
    public static AnimationClip Kick { get; } = Kicking().Build();
    public static AnimationClip Death { get; } = Dying().Build();
    public static AnimationClip Portrait { get; } =
        Posture.Clip(10, true, time => Glancing(Postures.Proud, time / 10, 14)).Build();
    public static AnimationClip Restless { get; } = Fidgeting().Build();

    /// <summary>One shot's jolt, to be added to any posture.</summary>
    public static AnimationClip Recoil { get; } = new ClipBuilder(0.16f)
        .Move(Handles.Gun, (0, default), (0.03f, new(0, 0.006f, -0.035f)), (0.16f, default))
        .Turn(Handles.Gun, (0, default), (0.04f, new(-3, 0, 0)), (0.16f, default))
        .Turn(Handles.Trunk, (0, default), (0.05f, new(-2, 1.5f, 0)), (0.16f, default))
        .Build();

    /// <summary>A flinch at a hit, to be added to any posture.</summary>
    public static AnimationClip Flinch { get; } = new ClipBuilder(0.3f)
        .Turn(Handles.Trunk, (0, default), (0.06f, new(-10, 8, 3)), (0.3f, default))
        .Turn(Handles.Gaze, (0, default), (0.08f, new(-12, 10, 0)), (0.3f, default))
        .Turn(Handles.Gun, (0, default), (0.07f, new(-7, 5, 0)), (0.3f, default))
        .Build();

    public static ClipBuilder Aiming() => Posture.Clip(2, true, time => Breathing(Postures.Aiming, time / 2));

    /// <summary>
    /// Returns a function of seconds that starts and ends in the given stance, so the same hand
    /// movements serve standing, kneeling and the portrait.
    /// </summary>
    public static Func<float, Posture> Reloading(Posture stance)
    {
        // The trunk turns relative to the stance, while gaze and gun take fixed values. From
        // Aiming, a trunk of (10, 36, 4) becomes (12, 22, 0). With Aim at 0 the poser stops
        // pitching the body towards the aim point while the hands are busy.
        var tilted = stance with
        {
            Trunk = stance.Trunk + new Vector3(2, -14, -4),
            Gaze = new(26, -4, 0),
            Gun = new(new(0.14f, 0.07f, 0.27f), new(-24, -26, -24)),
            Aim = 0,
        };
        var (seated, drawn) = (tilted.Touching(new(0, -0.07f, 0.13f)), tilted.Touching(new(0, -0.22f, 0.15f)));
        var slapped = (tilted with { Gun = tilted.Gun.Moved(new(0, 0.025f, 0), new(-5, 0, 0)) }).Touching(new(0, -0.07f, 0.13f));
        // The left hand passes through the drawn posture twice, on its way down to the body and on
        // its way back up. The keys at 1.32 and 1.44 differ only in depth, 0.17 against 0.05,
        // which makes a short, quick pull.
        return Posture.Keys(
            (0, stance),
            (0.25f, seated),
            (0.42f, drawn),
            (0.68f, tilted.Reaching(new(-0.2f, -0.17f, 0.12f)) with { Gaze = new(30, -18, 0) }),
            (0.98f, drawn),
            (1.12f, slapped),
            (1.32f, tilted.Touching(new(-0.04f, 0.09f, 0.17f))),
            (1.44f, tilted.Touching(new(-0.04f, 0.09f, 0.05f))),
            (ReloadSeconds, stance));
    }

    /// <summary>Looks about for a while, and then checks the magazine at leisure.</summary>
    private static ClipBuilder Fidgeting()
    {
        // The clip lasts 8 + 1.75 * 1.6 = 10.8 seconds. Dividing by Leisure slows the check, so
        // 10.8 maps to 1.75, its last key. Both halves begin and end in Proud, so neither the
        // switch at 8 seconds nor the loop makes a jump.
        const float Looking = 8, Leisure = 1.6f;
        var check = Reloading(Postures.Proud);
        return Posture.Clip(Looking + ReloadSeconds * Leisure, true, time =>
            time < Looking ? Glancing(Postures.Proud, time / Looking, 20) : check((time - Looking) / Leisure));
    }

    /// <summary>A push with the sole of the right boot that lands after one second.</summary>
    private static ClipBuilder Kicking()
    {
        var stand = Postures.Ready with { Stride = 0 };
        var cocked = stand with
        {
            Hips = new(new(-0.08f, 0.94f, 0.02f), new(-8, 0, 0)),
            Trunk = new(6, 12, 0),
            Gaze = new(18, 0, 0),
            Gun = Postures.Carry.Gun.Moved(new(0, 0.1f, 0)),
            RightAnkle = new(new(0.08f, 0.58f, 0.24f), new(-15, 0, 0)),
        };
        var struck = cocked with
        {
            Hips = new(new(-0.06f, 0.92f, 0.2f), new(-24, -14, 0)),
            Trunk = new(-14, 14, 0),
            RightAnkle = new(new(0.04f, 0.74f, 1), new(-72, 0, 0)),
        };
        // Pairs of equal keys hold a posture: stand until 0.4, and struck from 1 to 1.15. The leg
        // shoots out in 0.15 seconds but takes 0.35 to come back.
        return Posture.Clip(
            2, false,
            Posture.Keys((0, stand), (0.4f, stand), (0.85f, cocked), (1, struck), (1.15f, struck), (1.5f, cocked), (2, stand)));
    }

    /// <summary>Thrown back by the shot, the knees give, and the body drops on its back.</summary>
    private static ClipBuilder Dying()
    {
        // Aim is cleared so that a falling body no longer pitches towards its target.
        var stand = Postures.Aiming with { Stride = 0, Aim = 0 };
        var struck = stand.Reaching(new(-0.36f, 0.2f, 0.2f)) with
        {
            Hips = new(new(0, 0.88f, -0.14f), new(-10, 18, 0)),
            Trunk = new(-26, 12, 0),
            Gaze = new(-38, 10, 0),
            Gun = new(new(0.36f, 0.16f, 0.22f), new(-42, 28, 0)),
        };
        var lying = new Posture
        {
            Hips = new(new(0, 0.14f, -0.52f), new(-88, 0, 0)),
            Trunk = new(-86, 4, 0),
            Gaze = new(-68, 40, -42),
            Gun = new(new(0.68f, -0.1f, -0.1f), new(0, 55, -88)),
            LeftAnkle = new(new(-0.2f, 0.09f, 0.12f), new(-30, -25, 0)),
            RightAnkle = new(new(0.26f, 0.08f, 0.32f), new(-62, 25, 0)),
            Stride = 0,
        }.Reaching(new(-0.62f, -0.11f, -0.48f));
        var bounced = lying with { Trunk = new(-78, 4, 0), Gaze = new(-55, 20, -15), Gun = lying.Gun.Moved(new(0, 0.08f, 0)) };
        // Between 0.2 and 0.75 the power curve below replaces these keys. Halfway through that
        // time the body has fallen only about 0.29 of the way, since 0.5 to the power 1.8 is 0.29.
        // The curve gives 0 and 1 at its ends, so it meets the struck and lying keys without a
        // jump.
        var settling = Posture.Keys((0, stand), (0.2f, struck), (0.75f, lying), (0.9f, bounced), (1.2f, lying));

        // The fall gathers speed all the way to the ground, where easing would float it down.
        return Posture.Clip(1.2f, false, time =>
            time is > 0.2f and < 0.75f
                ? struck.Towards(lying, MathF.Pow(Scalar.Fraction(0.2f, 0.75f, time), 1.8f))
                : settling(time));
    }

    /// <summary>
    /// One unit of cycle is one breath, and a whole number gives back the posture unchanged. The
    /// ankles are left alone, so the feet stay planted while the hips rise and sink.
    /// </summary>
    private static Posture Breathing(Posture posture, float cycle)
    {
        var breath = MathF.Sin(cycle * MathF.Tau);
        return posture with
        {
            Hips = posture.Hips.Moved(new(0, breath * 0.003f, 0)),
            Trunk = posture.Trunk - new Vector3(breath * 0.9f, 0, 0),
            Gun = posture.Gun.Moved(new(0, breath * 0.004f, 0), new(breath * -0.5f, 0, 0)),
        };
    }

    /// <summary>Breathes, shifts its weight and looks to each side once in a cycle.</summary>
    private static Posture Glancing(Posture posture, float cycle, float degrees)
    {
        var sway = MathF.Sin(cycle * MathF.Tau);
        // The cube keeps the gaze near the front while sway is small, and the tanh holds it near
        // its limit. A sway of 0.2 gives about 3% of the angle, 0.5 gives 46%, and 1 gives 99.9%.
        var look = MathF.Tanh(4 * sway * sway * sway) * degrees;
        // The trunk follows with 0.15 of the look, 4.2 degrees out of 28. The factor of 3 must
        // stay whole, or the breath would be cut short where the clip loops.
        return Breathing(
            posture with
            {
                Hips = posture.Hips.Moved(new(sway * 0.012f, 0, 0)),
                Trunk = posture.Trunk + new Vector3(0, look * 0.15f, 0),
                Gaze = posture.Gaze + new Vector3(0, look, 0),
            },
            cycle * 3);
    }
}
