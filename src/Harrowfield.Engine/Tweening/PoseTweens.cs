namespace Harrowfield.Engine.Tweening;

/// <summary>Tweens of an object's pose. Each starts from the pose it has now.</summary>
public static class PoseTweens
{
    public static Tween ScaleTo(this Entity entity, Vector3 scale, float seconds) =>
        entity.App.Tweens.Run(entity, entity.LocalScale, scale, seconds, value => entity.LocalScale = value);

    public static Tween ScaleTo(this Entity entity, float scale, float seconds) => entity.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns by pitch, yaw and roll about the object's own axes; more than a full circle is allowed.</summary>
    public static Tween TurnBy(this Entity entity, Vector3 angles, float seconds)
    {
        var start = entity.LocalRotation;
        return entity.App.Tweens.Run(
            entity, seconds, progress => entity.LocalRotation = start * Rotations.FromAngles(angles * progress));
    }

    /// <summary>
    /// Jolts the rotation to and fro, <paramref name="vibrato"/> times a second, dying away. Each jolt turns back from the
    /// last, give or take <paramref name="randomness"/> degrees. It adds to whatever else turns the object.
    /// </summary>
    public static Tween ShakeRotation(this Entity entity, float seconds, float strength, int vibrato, float randomness)
    {
        var random = entity.App.CosmeticRng;
        var jolts = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var heading = random.Range(0f, 360f);
        for (var i = 1; i < jolts.Length - 1; i++)
        {
            heading += 180 + random.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(heading * Scalar.DegToRad);
            jolts[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / (jolts.Length - 1));
        }

        var applied = Vector3.Zero;
        return entity.App.Tweens.Run(entity, seconds, progress =>
        {
            var place = progress * (jolts.Length - 1);
            var index = Math.Min((int)place, jolts.Length - 2);
            var offset = Vector3.Lerp(jolts[index], jolts[index + 1], place - index);
            entity.LocalRotation *= Rotations.FromAngles(offset - applied);
            applied = offset;
        }).With(Ease.Linear);
    }
}
