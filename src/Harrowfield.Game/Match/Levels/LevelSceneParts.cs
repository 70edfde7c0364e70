using Harrowfield.Game.Player;

namespace Harrowfield.Game.Match.Levels;

/// <summary>The objects of the level scene that its controller works with.</summary>
public sealed class LevelSceneParts
{
    public required LevelCatalogue levels { get; init; }

    /// <summary>The intro cut scenes of the first levels, from level 1 on.</summary>
    public required Entity[] cutscenes { get; init; }

    /// <summary>The player's root.</summary>
    public required Entity MainPlayer { get; init; }

    public required FPSPlayer playerMain { get; init; }
    public required Entity killcamera { get; init; }

    /// <summary>The camera behind the result panels.</summary>
    public required Entity uiCamera { get; init; }

    public Entity? actionCamera { get; init; }

    // The HUD.
    public required Entity MainUiCanvas { get; init; }
    public required Label enemiesAliveText { get; init; }
    public required Label enemiesKillText { get; init; }
    public required Picture aiHealthbarBackground { get; init; }
    public required Entity damageIndicatorCanvasObj { get; init; }

    // Panels and overlays.
    public required Entity pausePanel { get; init; }
    public required Entity levelCompletePanel { get; init; }
    public required Entity levelFailedPanel { get; init; }
    public required Entity nextBtn { get; init; }
    public required Entity GrantLevelSkippedPanel { get; init; }
    public required Entity RateUsPannel { get; init; }
    public required Entity loadingScreenMission { get; init; }
    public required Entity loadingScreenSurvival { get; init; }

    /// <summary>Shown for the moment in which an advertisement may open.</summary>
    public required Entity LoadingAfterAd { get; init; }

    // The pause screen's settings.
    public required Slider MusicSlider { get; init; }
    public required Slider SoundSlider { get; init; }
    public required Slider voiceoverSlider { get; init; }
    public required Slider mouseSensitivityBar { get; init; }

    /// <summary>Shown while sound is on.</summary>
    public required Entity SoundCheckPoint { get; init; }

    /// <summary>The highlight of the automatic fire mode's button.</summary>
    public required Entity autoFireOn1 { get; init; }

    /// <summary>The highlight of the fire button mode's button.</summary>
    public required Entity autoFireOff1 { get; init; }
}
