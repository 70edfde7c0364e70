namespace Harrowfield.Engine.Animation;

/// <summary>Advances every running animator once a frame.</summary>
public sealed class AnimationSystem
{
    private readonly List<Animator> animators = [];

    internal void Enlist(Animator animator)
    {
        if (!animator.IsListed)
        {
            animator.IsListed = true;
            animators.Add(animator);
        }
    }

    internal void Advance(float seconds)
    {
        // A clip event may switch animators on or off, so the list is only appended to here and compacted as it is walked.
        var kept = 0;
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            animator.IsListed = animator.IsRunning;
            if (!animator.IsRunning)
            {
                continue;
            }

            animators[kept++] = animator;
            try
            {
                animator.Advance(seconds);
            }
            catch (Exception exception)
            {
                animator.Entity.App.Log.Exception(exception);
            }
        }

        animators.RemoveRange(kept, animators.Count - kept);
    }
}
