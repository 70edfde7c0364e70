using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens.Hud;

/// <summary>The two rows along the bottom of the HUD that show each control with its key.</summary>
public sealed class KeyHints
{
    private const float RowHeight = 22;

    private static readonly TextStyle Style = TextStyle.Caption.In(Theme.Text).Shadowed with { Size = 14, Tracking = 0 };

    public KeyHints(Entity panel)
    {
        Root = panel.AddBox("Keys", Place.BottomCentre(0, PlayerHudScreen.Edge - 6, 640, 2 * RowHeight + 6));
        Root.Add(new GroupAlpha { Alpha = 0.8f });

        var upper = Root.AddRow(Place.Top(0, RowHeight), Theme.Tight, Align.Centre);
        AutoFire = Add(upper, "LMB", "Auto fire", 94);
        ManualFire = Add(upper, "LMB", "Fire", 62);
        Add(upper, "RMB", "Aim", 62);
        Add(upper, "R", "Reload", 82);
        Add(upper, "B", "Selector", 92);
        ScopeButton = Add(upper, "N", "Sight", 72).Add(new Button()).WithKey(Key.N, Key.PadRightStick);

        var lower = Root.AddRow(Place.Bottom(0, RowHeight), Theme.Tight, Align.Centre);
        Add(lower, "Space", "Jump", 104);
        Add(lower, "C", "Crouch", 84);
        Add(lower, "T", "Slow time", 100);
        FireModeButton = Add(lower, "F", "Fire mode", 100).Add(new Button()).WithKey(Key.F, Key.PadLeftStick);
    }

    public Entity Root { get; }
    public Entity AutoFire { get; }
    public Entity ManualFire { get; }
    public Button ScopeButton { get; }
    public Button FireModeButton { get; }

    private static Entity Add(Entity row, string key, string action, float width)
    {
        var hint = row.AddBox(action, Place.Item(width, RowHeight));
        var capWidth = key.Length > 3 ? 56 : RowHeight;
        hint.AddKeyCap(key, Place.MiddleLeft(0, 0, capWidth, RowHeight));
        hint.AddText(action, Place.Fill(capWidth + 6, 0, 0, 0), Style, Align.Start);
        return hint;
    }
}
