namespace Harrowfield.Game.Player.Feedback;

public enum MarkerKind
{
    Enemy,
    Ally,
    Objective,
}

/// <summary>Puts its object on the radar, and a marker over it in the view, for as long as it is enabled.</summary>
public sealed class NavigationElement : Component
{
    public MarkerKind kind;

    /// <summary>How far above the object the marker floats, in metres.</summary>
    public float height = 2.1f;

    /// <summary>Off for something that belongs on the radar alone.</summary>
    public bool showIndicator = true;

    /// <summary>Marked in the view and pointed to from the screen's edge like an objective, even where soldiers are not.</summary>
    public bool pointedOut;

    /// <summary>A letter drawn on an objective's marker.</summary>
    public string caption = "";

    /// <summary>Replaces the colour of its kind, such as for a flag that changes hands.</summary>
    public Colour? tint;

    /// <summary>Every element that is enabled.</summary>
    public static List<NavigationElement> All => RunState<List<NavigationElement>>.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
