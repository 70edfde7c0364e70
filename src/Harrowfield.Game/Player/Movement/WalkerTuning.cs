namespace Harrowfield.Game.Player.Movement;

/// <summary>How the player moves. Speeds are in metres a second, heights in metres, times in seconds.</summary>
public sealed record WalkerTuning
{
    public float walkSpeed { get; init; } = 4;
    public float sprintSpeed { get; init; } = 9;

    /// <summary>The height of a jump, despite its name.</summary>
    public float jumpSpeed { get; init; } = 4;

    /// <summary>How quickly the movement follows the stick.</summary>
    public float InputLerpSpeed { get; init; } = 12;

    // The share of the speed that is left in each circumstance.
    public float diagonalStrafeAmt { get; init; } = 0.7071f;
    public float backwardSpeedPercentage { get; init; } = 0.6f;
    public float crouchSpeedPercentage { get; init; } = 0.55f;
    public float strafeSpeedPercentage { get; init; } = 0.8f;
    public float zoomSpeedPercentage { get; init; } = 0.6f;

    /// <summary>The largest change of horizontal velocity in one physics step.</summary>
    public float maxVelocityChange { get; init; } = 5;

    /// <summary>How long the player can run.</summary>
    public float staminaForSprint { get; init; } = 5;

    /// <summary>The rest that an exhausted player needs.</summary>
    public float sprintRegenTime { get; init; } = 3;

    /// <summary>The pause between a landing and the next jump.</summary>
    public float antiBunnyHopFactor { get; init; } = 0.35f;

    /// <summary>The pause between two changes of stance.</summary>
    public float crouchDelay { get; init; } = 0.57f;

    // The eye above the centre of the body.
    public float standingCamHeight { get; init; } = 0.89f;
    public float crouchingCamHeight { get; init; } = 0.45f;

    public float standingCapsuleheight { get; init; } = 2;
    public float crouchingCapsuleHeight { get; init; } = 1.25f;

    /// <summary>The highest fall that does no harm.</summary>
    public float fallDamageThreshold { get; init; } = 5.5f;

    /// <summary>Damage for each metre of a higher fall.</summary>
    public float fallDamageMultiplier { get; init; } = 2;

    public float holdBreathDuration { get; init; } = 15;
    public float drownDamage { get; init; } = 7;

    /// <summary>The steepest ground that can be walked on, in degrees.</summary>
    public float slopeLimit { get; init; } = 40;

    public float maxStepHeight { get; init; } = 0.8f;

    /// <summary>The time it takes to rise onto a step.</summary>
    public float stepDelay { get; init; } = 0.1f;

    public float verticalSpeedLimit { get; init; } = 9;
}
