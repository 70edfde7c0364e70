namespace Harrowfield.Game.Menu;

public sealed class MainMenuUI : Behaviour
{
    public static bool replayTdm { get; set; }
}
