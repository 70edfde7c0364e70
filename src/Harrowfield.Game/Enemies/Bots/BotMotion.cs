namespace Harrowfield.Game.Enemies.Bots;

/// <summary>The parameters and clip events through which a bot's rules and its animator talk.</summary>
public static class BotMotion
{
    public const string Attack = "Attack";
    public const string Reloading = "Reloading";
    public const string Die = "Die";

    /// <summary>How fast the bot wants to go forwards.</summary>
    public const string Speed = "Speed";

    /// <summary>The height to aim at, in metres above the bot's feet.</summary>
    public const string FireAngle = "FireAngle";

    /// <summary>1 while the bot steps the way that <see cref="Horizontal"/> and <see cref="Vertical"/> say.</summary>
    public const string Strafe = "Strafe";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Recoil = "Recoil";
    public const string Flinch = "Flinch";

    public const string ReloadStarts = "OnReloadingStarts";
    public const string ReloadEnds = "OnReloadingEnds";
}
