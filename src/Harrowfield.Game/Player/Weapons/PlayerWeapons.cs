namespace Harrowfield.Game.Player.Weapons;

public sealed class PlayerWeapons : Behaviour
{
    public WeaponBehavior CurrentWeaponBehaviorComponent = new(), GrenadeWeaponBehaviorComponent = new();

    public void CancelOffhandThrow()
    {
    }
}
