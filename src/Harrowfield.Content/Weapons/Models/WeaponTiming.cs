namespace Harrowfield.Content.Weapons.Models;

/// <summary>How long a weapon's first-person clips take, in seconds.</summary>
public sealed record WeaponTiming
{
    public float Ready { get; init; } = 0.55f;

    /// <summary>From a shot until the weapon is still again, the working of a pump or bolt included.</summary>
    public float Fire { get; init; } = 0.14f;

    public float Reload { get; init; } = 2;

    /// <summary>To full draw, or until the pin is out and the arm is back.</summary>
    public float Pull { get; init; } = 0.5f;

    /// <summary>From letting go until the projectile leaves the hand.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>From the start of a swing until it crosses the middle of the screen.</summary>
    public float Strike { get; init; } = 0.15f;
}
