namespace Harrowfield.Game.Menu.Widgets;

/// <summary>A label that is typed out, a character every second frame.</summary>
public abstract class Typewriter : Behaviour
{
    protected const float StartDelay = 0.1f;

    public required Label textComp;

    protected string? message { get; private set; }

    /// <summary>Clears the label, and types the text unless the label is switched off.</summary>
    protected void Type(string text, Action? done = null)
    {
        StopRoutines();
        (message, textComp.Text) = (text, "");
        if (Entity.IsActive)
        {
            Run(TypeText(text, done));
        }
    }

    private IEnumerator<Wait> TypeText(string text, Action? done)
    {
        for (var length = 1; length <= text.Length; length++)
        {
            textComp.Write($"{text.AsSpan(0, length)}");
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        done?.Invoke();
    }
}
