namespace Harrowfield.Game.Enemies.Soldiers;

public sealed class CharacterDamage : Behaviour
{
    public static bool playkillcam { get; set; }
}
