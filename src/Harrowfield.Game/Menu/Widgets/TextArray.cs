namespace Harrowfield.Game.Menu.Widgets;

/// <summary>The menu's tip line, which types one tip after another.</summary>
public sealed class TextArray : Typewriter
{
    private const float Interval = 3;

    private static readonly string[] text = ["Upgrade your Weapons", "Buy new weapons", "Spin every 12 hour", "Get Daily Bonus"];

    private int i;

    protected override void OnFirstRun() => CallLater(t1, StartDelay);

    private void t1()
    {
        CallLater(t1, Interval);
        Type(text[i], () => i = (i + 1) % text.Length);
    }
}
