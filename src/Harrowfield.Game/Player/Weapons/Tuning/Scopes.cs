namespace Harrowfield.Game.Player.Weapons.Tuning;

/// <summary>One sight of a weapon.</summary>
/// <param name="weaponZoomedPos">Where the weapon is held to look through it.</param>
/// <param name="zoomFOV">The zoomed field of view; 0 or less means 35 degrees.</param>
/// <param name="scopeModel">Its model on the weapon.</param>
/// <param name="scopeImage">The overlay that fills the screen; none for open sights and red dots.</param>
/// <param name="weaponZoomedAngle">How the model is turned while zoomed.</param>
public readonly record struct Scopes(
    Vector3 weaponZoomedPos,
    int zoomFOV,
    Entity? scopeModel = null,
    Entity? scopeImage = null,
    Vector3 weaponZoomedAngle = default);
