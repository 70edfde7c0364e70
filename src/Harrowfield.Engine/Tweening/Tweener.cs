namespace Harrowfield.Engine.Tweening;

/// <summary>Runs the tweens. Where two move the same value, the later one has the last word in each frame.</summary>
public sealed class Tweener(GameClock clock, Logger log)
{
    private readonly List<Tween> tweens = [];

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, 0 to 1.</summary>
    public Tween Run(SceneObject target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        tweens.Add(tween);
        return tween;
    }

    public Tween Run(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        Run(target, seconds, progress => set(float.Lerp(from, to, progress)));

    public Tween Run(SceneObject target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Run(target, seconds, progress => set(Vector3.Lerp(from, to, progress)));

    /// <summary>Ends every tween of a target where it stands.</summary>
    public void Stop(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (ReferenceEquals(tween.Target, target))
            {
                tween.Stop();
            }
        }
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!log.Guard((tween: tweens[i], clock), static step => step.tween.Advance(step.clock)))
            {
                tweens[i].Stop();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
