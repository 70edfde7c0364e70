/*
 * Compares the clock with the gun's shootStartTime after each frame: the flame shows for 0.045 s
 * from that time, and a start time not seen before also bursts one tracer.
 */
using Harrowfield.Content.Art.Effects;
using Harrowfield.Game.Enemies.Bots;

namespace Harrowfield.Content.Characters.Bots;

/// <summary>What is seen at a firing bot's muzzle: a flame and a tracer for each shot.</summary>
internal sealed class BotGunfire(AIAttack gun, Entity muzzleFlash) : Behaviour
{
    private const float FlameWidth = 0.5f;
    private const float FlameSeconds = 0.045f;

    private readonly MeshRenderer flame = MuzzleFlashes.Add(muzzleFlash, FlameWidth);
    /// <summary>
    /// Read in the constructor, so the flash must already hang from its parent.
    /// </summary>
    private readonly ParticleEmitter tracers = Tracers.Add(muzzleFlash.Parent!);
    /// <summary>
    /// Equal to no real shot time, so even a shot at time zero counts as new.
    /// </summary>
    private float shownShot = float.NegativeInfinity;

    protected override void OnAfterFrame()
    {
        flame.Enabled = Clock.Time < gun.shootStartTime + FlameSeconds;
        if (flame.Enabled && shownShot != gun.shootStartTime)
        {
            shownShot = gun.shootStartTime;
            flame.Entity.LocalAngles = new Vector3(0, 0, CosmeticRng.Range(0f, 360f));
            tracers.Burst((gun.targetPos - Entity.Position).Unit());
        }
    }
}
