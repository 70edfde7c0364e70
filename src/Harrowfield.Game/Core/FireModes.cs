namespace Harrowfield.Game.Core;

/// <summary>The values of <see cref="StoredKeys.FireMode"/>.</summary>
public static class FireModes
{
    /// <summary>The gun fires by itself while the crosshair rests on an enemy.</summary>
    public const int Automatic = 1;

    public const int Button = 2;
}
