namespace Harrowfield.Game.Player.Sights;

/// <summary>How much of the walking animation's movement and turning is taken up, on each axis.</summary>
public readonly record struct Bob(Vector3 Position, Vector3 Angles)
{
    public static Bob Full => new(Vector3.One, Vector3.One);

    public Bob Towards(Bob target, float fraction) =>
        new(Vectors.Lerp(Position, target.Position, fraction), Vectors.Lerp(Angles, target.Angles, fraction));
}

/// <summary>The bob of the view or of a weapon in each stance.</summary>
public sealed record StanceBobs
{
    public Bob Walk { get; init; } = Bob.Full;
    public Bob Sprint { get; init; } = Bob.Full;
    public Bob Crouch { get; init; } = Bob.Full;
    public Bob Zoom { get; init; } = Bob.Full;

    public Bob For(bool zoomed, bool running, bool crouched) => zoomed ? Zoom : running ? Sprint : crouched ? Crouch : Walk;
}
