using Harrowfield.Game.Enemies.Props;

namespace Harrowfield.Game.Player.Effects;

/// <summary>The fuse of a thrown grenade, which burns from the moment the grenade is switched on.</summary>
public sealed class GrenadeObject : Behaviour, IContactListener
{
    /// <summary>The speed at which a bounce is as loud as it gets.</summary>
    private const float LoudestBounce = 6;

    /// <summary>A bounce is heard at its full volume within this many metres.</summary>
    private const float HeardFullyWithin = 3;

    public required ExplosiveObject explosive;

    /// <summary>Set by each throw: the longer the grenade was cooked, the shorter it is.</summary>
    public float fuseTimeAmt = 2;

    public SoundClip? bounceSound;

    private float startTime;

    public void OnContactEnter(Contact contact) => PlayAudioAtPos.PlayClipAt(
        bounceSound, contact.Point, contact.RelativeVelocity.Length() / LoudestBounce, blend: 1, minDist: HeardFullyWithin);

    protected override void OnEnable() => startTime = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time > startTime + fuseTimeAmt && !explosive.detonated)
        {
            explosive.ApplyDamage(explosive.hitPoints + 1);
        }
    }
}
