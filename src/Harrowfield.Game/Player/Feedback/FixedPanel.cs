namespace Harrowfield.Game.Player.Feedback;

/// <summary>Marks a panel of the HUD that the markers over the view keep off, for as long as it is shown.</summary>
public sealed class FixedPanel : Component
{
    /// <summary>Every panel that is shown.</summary>
    public static List<FixedPanel> All => RunState<List<FixedPanel>>.Value;

    public Widget Widget => Entity.Get<Widget>();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
