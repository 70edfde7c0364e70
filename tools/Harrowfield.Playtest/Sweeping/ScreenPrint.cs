namespace Harrowfield.Playtest.Sweeping;

/// <summary>What a player sees of the interface now: the scene, the buttons that would take a click, and every text.</summary>
internal sealed record ScreenPrint(string Scene, string Buttons, string Everything)
{
    /// <summary>How many buttons may come or go on a screen that is still the same one, as an offer taken up goes.</summary>
    private const int ButtonsChanged = 2;

    /// <summary>The same screen, in the sense that nearly the same buttons can be pressed on it.</summary>
    public bool SameScreen(ScreenPrint other)
    {
        if (Scene != other.Scene)
        {
            return false;
        }

        var (mine, theirs) = (Buttons.Split(", ").ToHashSet(), other.Buttons.Split(", "));
        mine.SymmetricExceptWith(theirs);
        return mine.Count <= ButtonsChanged;
    }

    public static ScreenPrint Now()
    {
        var buttons = Interface.ClickableButtons().Select(target => target.Name).Distinct().Order(StringComparer.Ordinal);
        var texts = Interface.Showing<Widget>().Select(widget => widget switch
        {
            Label label => $"{widget.Entity.Name}:{label.Text}",
            Slider slider => $"{widget.Entity.Name}={slider.Value:0.00}",
            _ => widget.Entity.Name,
        });
        return new(Director.SceneName, string.Join(", ", buttons), string.Join("|", texts));
    }

    /// <summary>A few of its buttons, to name the screen in a complaint.</summary>
    public override string ToString() => $"{Scene} [{(Buttons.Length > 160 ? Buttons[..160] + "…" : Buttons)}]";
}
