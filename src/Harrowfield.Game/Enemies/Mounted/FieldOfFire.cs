using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Enemies.Mounted;

/// <summary>Keeps a standing gun aware while the player is in the sector ahead of it. Its flanks and back are safe.</summary>
public sealed class FieldOfFire : Behaviour
{
    public required MachineGunSystem gun;
    public float range = 30;

    /// <summary>Degrees to either side.</summary>
    public float halfAngle = 50;

    protected override void OnFrame()
    {
        var line = (Quarry.Entity?.Position - Entity.Position)?.Flat();
        gun.SetAware(line is { } toPlayer && toPlayer.Length() <= range && toPlayer.AngleTo(Entity.Forward) <= halfAngle);
    }
}
