namespace Harrowfield.Content.Screens.Hud;

/// <summary>
/// A hint that waits for its turn once its object is switched on, shows its content for a while and then switches the
/// object off again. Hints that are asked for together so come one after another.
/// </summary>
public sealed class QueuedHint : Behaviour
{
    private const float FadeSeconds = 0.5f;

    /// <summary>What is seen while the hint has its turn.</summary>
    public required Entity content;

    public float shownFor = 5;

    /// <summary>Faded out at the end of the turn, where the hint has one.</summary>
    public GroupAlpha? fade;

    private bool hadTurn;

    /// <summary>Whether the hint is still waiting or showing, and so holds its place in the line.</summary>
    internal bool InLine => IsRunning && !finished;

    private bool finished;

    protected override void OnEnable()
    {
        (hadTurn, finished) = (false, false);
        content.Hide();
    }

    protected override void OnFrame()
    {
        if (!hadTurn && RunState<HintLine>.Value.HasTurn(this))
        {
            hadTurn = true;
            fade?.Alpha = 1;
            content.Show();
            CallLater(Finish, shownFor);
        }
    }

    protected override void OnDisable()
    {
        CancelCalls();
        finished = true;
        RunState<HintLine>.Value.Leave(this);
    }

    private void Finish()
    {
        // The next hint may come up while this one fades.
        finished = true;
        RunState<HintLine>.Value.Leave(this);
        if (fade is null)
        {
            Entity.Hide();
        }
        else
        {
            fade.FadeTo(0, FadeSeconds).Then(Entity.Hide);
        }
    }
}
