namespace Harrowfield.Game.Core.Saving;

/// <summary>The values of <see cref="StoredKeys.FireMode"/>.</summary>
public static class FireModes
{
    /// <summary>The gun fires by itself while the crosshair rests on an enemy.</summary>
    public const int Automatic = 1;

    public const int Button = 2;
}

/// <summary>The highlights of a settings screen's two fire-mode buttons.</summary>
public sealed record FireModeMarks(Entity Automatic, Entity Button)
{
    public void Show(int fireMode)
    {
        Automatic.SetActive(fireMode == FireModes.Automatic);
        Button.SetActive(fireMode == FireModes.Button);
    }
}
