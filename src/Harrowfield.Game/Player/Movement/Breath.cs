namespace Harrowfield.Game.Player.Movement;

/// <summary>Holds the player's breath while their eyes are inside a body of water, and drowns them when it runs out.</summary>
public sealed class Breath(FPSRigidBodyWalker walker)
{
    private const float SecondsBetweenHarm = 1.75f;

    /// <summary>Drowning sets in once this share of the breath is gone.</summary>
    private const float DrowningShare = 1.5f;

    /// <summary>The eye is a point; a ball this small stands for it.</summary>
    private const float EyeRadius = 0.01f;

    private static readonly LayerMask Water = LayerMask.Of(Layers.Water);

    private float diveTime;
    private float nextHarmTime;

    public bool holdingBreath { get; private set; }
    public bool drowning => holdingBreath && Clock.Time - diveTime > walker.tuning.holdBreathDuration / DrowningShare;

    internal void Step()
    {
        var player = walker.player;
        var underWater = Physics.CheckSphere(walker.body.Position + Vector3.UnitY * walker.midPos, EyeRadius, Water);
        if (underWater && !holdingBreath)
        {
            (diveTime, nextHarmTime) = (Clock.Time, Clock.Time + walker.tuning.holdBreathDuration);
            player.PlayerWeaponsComponent.CancelOffhandThrow();
        }
        else if (!underWater && drowning)
        {
            player.otherfx.PlayOneShot(player.sounds.gasp);
        }

        holdingBreath = underWater;
        if (underWater && Clock.Time >= nextHarmTime)
        {
            nextHarmTime += SecondsBetweenHarm;
            player.ApplyDamage(walker.tuning.drownDamage);
        }
    }
}
