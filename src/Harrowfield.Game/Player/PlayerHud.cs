using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Player;

/// <summary>The widgets of the player's HUD that the rules drive.</summary>
public sealed class PlayerHud
{
    public required Entity canvasObj { get; init; }

    /// <summary>Everything that is hidden while the player is dead. Play input flows only while it is up and uncovered.</summary>
    public required Entity _hudPanel { get; init; }

    public required Entity helpGuiObj { get; init; }
    public required Entity healthUiObj { get; init; }
    public required Picture healthBar { get; init; }
    public required Label grenadeText { get; init; }
    public required Label injectionText { get; init; }
    public required Picture crosshairUiObj { get; init; }
    public required Picture hitmarkerUiObj { get; init; }
    public required Entity reloadsignObj { get; init; }

    /// <summary>The sign that the gun fires by itself.</summary>
    public required Entity autoFireTickObj { get; init; }

    /// <summary>The hint for the fire button, shown in its place.</summary>
    public required Entity fireButton { get; init; }

    public required Entity healingEffect { get; init; }
    public required Entity healingEffect2 { get; init; }
    public required Button btnPause { get; init; }
    public required Button btnAutoFireToggle { get; init; }

    /// <summary>Bound by the scene: to the level controller in a level, and to the player in a match.</summary>
    public required Button btnInjection { get; init; }

    public required PainFade painFade { get; init; }
    public required Colour PainColor { get; init; }
    public required LevelLoadFade levelLoadFadeRef { get; init; }
}
