namespace Harrowfield.Game.Menu.Widgets;

/// <summary>Types its label's own text, once.</summary>
public sealed class TextArray1 : Typewriter
{
    protected override void OnFirstRun() => CallLater(() => Type(textComp.Text), StartDelay);

    /// <summary>Switching the label off ends the typing, which must not leave half a sentence for good.</summary>
    protected override void OnEnable() => textComp.Text = message ?? textComp.Text;
}
