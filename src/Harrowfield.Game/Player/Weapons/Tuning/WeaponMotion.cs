using Harrowfield.Game.Player.Sights;

namespace Harrowfield.Game.Player.Weapons.Tuning;

/// <summary>How a weapon sits and moves in front of the eye. Offsets are metres; the rest are factors.</summary>
public sealed record WeaponMotion
{
    public Vector3 unzoomPosition { get; init; } = new(-0.02f, 0.0127f, 0);

    /// <summary>The zoomed position of a weapon that has no sights of its own.</summary>
    public Vector3 zoomPosition { get; init; } = new(-0.07f, 0.032f, 0);

    public Vector2 crouchPosition { get; init; } = new(-0.005f, -0.005f);
    public Vector2 sprintPosition { get; init; } = new(0.075f, 0.0075f);

    /// <summary>How far a shot drives it forwards; negative is into the shoulder.</summary>
    public float kickBackAmtUnzoom { get; init; } = -0.025f;

    public float kickBackAmtZoom { get; init; } = -0.0175f;

    /// <summary>How far a full pull moves it forwards.</summary>
    public float pullBackAmt { get; init; }

    public StanceBobs Bobs { get; init; } = new();

    public float swayAmountUnzoomed { get; init; } = 1;
    public float swayAmountZoomed { get; init; } = 1;
    public float idleSwayAmt { get; init; } = 1;
    public float zoomIdleSwayAmt { get; init; } = 1;
    public float strafeSideUnzoom { get; init; } = 0.5f;
    public float strafeSideZoom { get; init; } = 0.2f;

    /// <summary>Degrees of roll for each metre of sideways sway.</summary>
    public float rollSwayAmt { get; init; } = 30;

    /// <summary>Degrees of roll at a full sidestep.</summary>
    public float strafeRoll { get; init; } = 0.5f;

    /// <summary>Degrees of roll while it is held up as a guard.</summary>
    public float blockRoll { get; init; } = 30;
}
