namespace Harrowfield.Game.Player.Sights;

public sealed class WeaponPivot : Behaviour
{
    public void PlayJumpAnim()
    {
    }

    public void PlayLandAnim()
    {
    }
}
