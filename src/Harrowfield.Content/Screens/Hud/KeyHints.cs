using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens.Hud;

/// <summary>The card above the health bar that shows each control with its key, at the start and after every pause.</summary>
public sealed class KeyHints
{
    private const float RowHeight = 22, RowGap = 4, Inset = 8;
    private const int Rows = 5;
    private const float ShownFor = 12, FadeSeconds = 0.6f;

    private static readonly TextStyle Style = TextStyle.Caption.In(Theme.Text) with { Size = 15, Tracking = 0 };

    /// <param name="panel">The HUD's panel, which fills the screen.</param>
    /// <param name="bottom">How far the card stands above the panel's lower edge.</param>
    /// <param name="width">The card's width.</param>
    public KeyHints(Entity panel, float bottom, float width)
    {
        const float height = Rows * (RowHeight + RowGap) - RowGap + 2 * Inset;
        Root = PlayerHudScreen.AddPlate(panel, "Keys", Place.BottomLeft(PlayerHudScreen.Edge, bottom, width, height));
        Root.Add(new Reminder(panel.Get<UiBox>(), Root.Add(new GroupAlpha())));

        var weapon = Root.AddColumn(Place.Fill(Inset, Inset, width / 2, Inset), RowGap);
        AutoFire = Add(weapon, "LMB", "Auto fire");
        ManualFire = Add(weapon, "LMB", "Fire");
        Add(weapon, "RMB", "Aim");
        Add(weapon, "R", "Reload");
        Add(weapon, "B", "Selector");
        ScopeButton = Add(weapon, "N", "Sight").Add(new Button()).WithKey(Key.N, Key.PadRightStick);

        var body = Root.AddColumn(Place.Fill(width / 2 + Theme.Tight / 2, Inset, Inset, Inset), RowGap);
        Add(body, "Space", "Jump");
        Add(body, "Shift", "Walk");
        Add(body, "C", "Crouch");
        Add(body, "T", "Slow time");
        FireModeButton = Add(body, "F", "Fire mode").Add(new Button()).WithKey(Key.F, Key.PadLeftStick);
    }

    public Entity Root { get; }
    public Entity AutoFire { get; }
    public Entity ManualFire { get; }
    public Button ScopeButton { get; }
    public Button FireModeButton { get; }

    private static Entity Add(Entity column, string key, string action)
    {
        var hint = column.AddBox(action, Place.Item(height: RowHeight));
        var capWidth = key.Length > 3 ? 56 : RowHeight;
        hint.AddKeyCap(key, Place.MiddleLeft(0, 0, capWidth, RowHeight));
        hint.AddText(action, Place.Fill(capWidth + 8, 0, 0, 0), Style, Align.Start);
        return hint;
    }

    /// <summary>Fades the card once play has gone on for a while without a break.</summary>
    private sealed class Reminder(UiBox panel, GroupAlpha fade) : Behaviour
    {
        private float played;

        protected override void OnFrame()
        {
            played = Interface.IsReachable(panel) ? played + Clock.RealDelta : 0;
            fade.Alpha = (ShownFor - played) / FadeSeconds;
        }
    }
}
