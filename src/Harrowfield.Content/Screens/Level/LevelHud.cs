/*
 * Builds the parts that a level lays over the player's HUD, and hands them out as properties for
 * other code to fill in. It keeps no game state and updates nothing after the constructor. The
 * health bar and the wave notice start hidden, so whoever drives them must also switch them on.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens.Level;

/// <summary>What a level adds to the player's HUD: the enemy counts, the objective and an enemy's health.</summary>
public sealed class LevelHud
{
    private const float CounterWidth = 92;
    /// <summary>
    /// Places are measured from the right edge. The first counter leaves 84 and a gap free beside
    /// it, and the second stands one counter's width and one gap further in.
    /// </summary>
    private const float CountersStart = PlayerHudScreen.Edge + 84 + Theme.Tight;

    public LevelHud(Entity parent)
    {
        Killed = AddCounter(parent, "Killed", Icons.Skull, Theme.Text, CountersStart);
        Alive = AddCounter(parent, "Alive", Icons.Helmet, Theme.Foe, CountersStart + CounterWidth + Theme.Tight);
        var goal = PlayerHudScreen.AddPlate(parent, "Objective", Place.TopRight(PlayerHudScreen.Edge, 68, 284, 34));
        goal.AddIcon(Icons.Flag, Place.MiddleLeft(12, 0, 18, 18), Theme.Accent);
        Objective = goal.AddText("", Place.Fill(40, 0, 10, 0), TextStyle.Strong with { Size = 17 }, Align.Start);

        EnemyHealth = parent.AddBar("Enemy health", Place.TopCentre(0, 64, 260, 8), Theme.Foe);
        // Hides the bar's parent, not the picture that is handed out. To show the bar, switch on
        // that parent, as showing EnemyHealth alone has no effect.
        EnemyHealth.Entity.Parent!.Hide();

        WaveNotice = parent.AddBox("Wave notice", Place.TopCentre(0, 130, 440, 48), active: false);
        var plate = PlayerHudScreen.AddPlate(WaveNotice, "Plate", Place.Fill()).AddEntrance(new(0, -14));
        plate.AddIcon(Icons.Warning, Place.MiddleLeft(18, 0, 26, 26), Theme.Accent);
        plate.AddText("NEW WAVE INCOMING", Place.Fill(44, 0, 12, 0), TextStyle.Title with { Size = 26 });
    }

    public Label Alive { get; }
    public Label Killed { get; }
    public Label Objective { get; }
    public Picture EnemyHealth { get; }
    public Entity WaveNotice { get; }

    private static Label AddCounter(Entity parent, string name, Sprite icon, Colour tint, float x)
    {
        var plate = PlayerHudScreen.AddPlate(parent, name, Place.TopRight(x, PlayerHudScreen.Edge, CounterWidth, 40));
        plate.AddIcon(icon, Place.MiddleLeft(12, 0, 24, 24), tint);
        return plate.AddText("0", Place.Fill(40, 0, 12, 0), TextStyle.Heading, Align.End);
    }
}
