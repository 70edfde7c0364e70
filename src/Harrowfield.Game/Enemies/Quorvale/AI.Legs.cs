using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Enemies.Quorvale;

// Standing, walking, running and sliding, and how they sound.
public sealed partial class AI
{
    private const float walkStepinterval = 0.5f, runStepInterval = 0.3f;
    private const float SlideReach = 3, SlideChance = 0.3f, SlideSpeed = 10, SlideTime = 1.5f;
    private const float StepVolume = 0.3f, StepHearing = 15;

    /// <summary>The bounds of the random amount by which his run clip is faster than the template's, and twice it his agent.</summary>
    private const float LeastZeal = 0.1f, MostZeal = 0.3f;

    public required Animator myAnimatorComponent;

    /// <summary>Takes the place of the animator's graph when he starts.</summary>
    public AnimatorGraph? overridanimations;

    /// <summary>He runs his route only when <see cref="run"/> is set and <see cref="walk"/> is not.</summary>
    public bool walk, run;

    public float walkSpeed, runSpeed;
    public float walkAnimationSpeed = 1, runAnimationSpeed = 1;
    public SoundClip? stepSound;

    private SoundSource? audiosource;
    private float nextStepTime;
    private bool onceDive;

    public float currentSpeed { get; private set; }

    public void SetAgentSpeed(float speed)
    {
        var (state, pace, limit) = speed >= runSpeed ? (SoldierAnimation.Run, runAnimationSpeed, runSpeed)
            : speed >= walkSpeed ? (SoldierAnimation.Walk, walkAnimationSpeed, walkSpeed)
            : (SoldierAnimation.Idle, 1, 0);
        if (state == SoldierAnimation.Run)
        {
            Log.Chatter("animation state is set to running");
        }

        myAnimatorComponent.SetBool(SoldierAnimation.Alert, false);
        myAnimatorComponent.SetInteger(SoldierAnimation.State, state);
        (myAnimatorComponent.Speed, agent.Speed) = (pace, limit);
        nextStepTime = limit == currentSpeed ? nextStepTime : Clock.Time;
        currentSpeed = limit;
    }

    private void SetUpLegs()
    {
        audiosource = Entity.Add(new SoundSource
        {
            Volume = StepVolume,
            MaxDistance = StepHearing,
            SpatialBlend = 1,
            Group = SoundGroups.Effects,
        });

        if (overridanimations is not null)
        {
            myAnimatorComponent.Follow(overridanimations);
        }

        // No two run quite alike.
        var zeal = Rng.Range(LeastZeal, MostZeal);
        runAnimationSpeed += zeal;
        runSpeed += 2 * zeal;
    }

    private void PlayFootsteps()
    {
        if (currentSpeed > 0 && agent.HasPath && Clock.Time >= nextStepTime)
        {
            nextStepTime = Clock.Time + (currentSpeed >= runSpeed ? runStepInterval : walkStepinterval);
            audiosource?.PlayOneShot(stepSound);
        }
    }

    /// <summary>He has one chance in his life to slide, on nearing his first route point.</summary>
    private void ConsiderSlide(float distance)
    {
        if (!onceDive && distance < pickNextDestDist + SlideReach)
        {
            onceDive = true;
            if (Rng.Chance(SlideChance))
            {
                myAnimatorComponent.SetBool(SoldierAnimation.Slide, true);
                agent.Speed = SlideSpeed;
                CallLater(EndSlide, SlideTime);
            }
        }
    }

    private void EndSlide()
    {
        myAnimatorComponent.SetBool(SoldierAnimation.Slide, false);

        // One who has slid right into his place stays there.
        SetAgentSpeed(currentSpeed > 0 ? runSpeed : 0);
    }
}
