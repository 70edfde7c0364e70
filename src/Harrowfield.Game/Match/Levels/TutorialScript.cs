using Harrowfield.Game.Player;

namespace Harrowfield.Game.Match.Levels;

/// <summary>Teaches looking and then moving, and sends a guide again and again from the player to the objective.</summary>
public sealed class TutorialScript : Behaviour
{
    public const int LookStep = 0, MoveStep = 1;
    private const float LookDegrees = 30;
    private const float MoveTilt = 0.8f;
    private const float GuideArrivalDistance = 2;

    /// <summary>The hints of a new objective wait until the guide has set off.</summary>
    private const float HintDelay = 1.5f;

    public required FPSPlayer player;

    /// <summary>The HUD, which is away until both steps are done.</summary>
    public required Entity gamePlayPanel;

    public required Entity TutorialPanel;

    // For each step: its panel, its picture of the control, and its text.
    public required Entity[] leveloneTutorial, levelonehandIndicator, textguidlinesObj;

    /// <summary>The hints that come with each later objective.</summary>
    public required Entity moveNextPointTextObj, moveAndRotateHandTutorialObj;

    public required NavAgent pathidicatorAgent;
    public int stepNumber = MoveStep;

    /// <summary>The look step lasts at least this long.</summary>
    public float waitTime = 2;

    private float rotationx;
    private float startTimer;
    private Entity? agentTarget;

    public static TutorialScript? instance => Live<TutorialScript>.Instance;

    /// <summary>Whether a card still stands where the HUD should be, so that the player cannot see his health.</summary>
    public bool HidesHud => IsRunning && stepNumber <= MoveStep;

    public void OnPointerDown() => startTimer = Clock.Time;

    public void ResetAgentTarget(Entity target)
    {
        agentTarget = target;
        pathidicatorAgent.SetDestination(target.Position);
        CallLater(MoveTutorialPanel, HintDelay);
    }

    protected override void OnWake() => Live<TutorialScript>.Instance = this;

    protected override void OnFirstRun()
    {
        gamePlayPanel.Hide();
        TutorialPanel.Show();
        ShowStep(true);
        OnPointerDown();
        rotationx = player.MouseLookComponent.rotationX;
        agentTarget ??= ObjectiveManager.instance?.Shown?.waypoint;
        pathidicatorAgent.StoppingDistance = GuideArrivalDistance;
    }

    protected override void OnFrame()
    {
        var looked = MathF.Abs(player.MouseLookComponent.rotationX - rotationx) > LookDegrees
            && Clock.Time > startTimer + waitTime;
        var moved = MathF.Abs(Input.Axis(Controls.MoveX)) > MoveTilt || MathF.Abs(Input.Axis(Controls.MoveY)) > MoveTilt;
        if ((stepNumber == LookStep && looked) || (stepNumber == MoveStep && moved))
        {
            ShowStep(false);
            stepNumber++;
            ShowStep(true);
            gamePlayPanel.SetActive(stepNumber > MoveStep);
        }

        if (agentTarget is { } target && stepNumber > LookStep && GuideNeedsSending(target))
        {
            pathidicatorAgent.Entity.Hide();
            pathidicatorAgent.Entity.Position = player.Feet;
            pathidicatorAgent.Entity.Show();
            pathidicatorAgent.SetDestination(target.Position);
        }
    }

    // A guide that stops at the arrival distance may rest a hair beyond it, so arriving ends its run as well.
    private bool GuideNeedsSending(Entity target) =>
        !pathidicatorAgent.HasPath || pathidicatorAgent.Entity.Position.DistanceTo(target.Position) < GuideArrivalDistance;

    private void ShowStep(bool shown)
    {
        leveloneTutorial.ElementAtOrDefault(stepNumber)?.SetActive(shown);
        levelonehandIndicator.ElementAtOrDefault(stepNumber)?.SetActive(shown);
        textguidlinesObj.ElementAtOrDefault(stepNumber)?.SetActive(shown);
    }

    private void MoveTutorialPanel()
    {
        if (stepNumber != LookStep)
        {
            moveAndRotateHandTutorialObj.Show();
            moveNextPointTextObj.Show();
        }
    }
}
