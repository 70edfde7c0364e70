namespace Harrowfield.Game.Player.Weapons;

public sealed class WeaponBehavior : Behaviour
{
    public (float fireRate, bool canZoom, bool canJumpZoom, bool unarmed, bool zoomIsBlock, float blockDefenseAmt, float blockCoverage,
        bool onlyBlockMelee, bool hitCancelsBlock, bool showZoomedCrosshair, bool IsMelee) tuning;
    public (SoundClip? blockSound, int) sounds;
    public int ammo;
    public float shootStartTime = -16;
    public bool canautofire, meleeActive, IsSwinging, silentShots, showAimingCrosshair = true;

    public bool CheckForReload() => false;

    public void NextScope()
    {
    }
}
