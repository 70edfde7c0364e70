namespace Harrowfield.Game.Player.Weapons.Tuning;

/// <summary>One of the <see cref="Movement.CameraMoves"/>, and the speed to play it at.</summary>
public readonly record struct CameraMove(string Trigger, float Speed = 1);
