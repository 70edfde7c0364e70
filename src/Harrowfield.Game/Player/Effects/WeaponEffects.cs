namespace Harrowfield.Game.Player.Effects;

/// <summary>The impacts, tracers and explosions of a scene, whoever causes them.</summary>
public sealed class WeaponEffects : Component
{
    private const float ImpactHearingRange = 100;

    /// <summary>
    /// The volume of one hit of the player's: the pellets of a spread each quietly, the bursts of an automatic a little
    /// below a single shot or a swing.
    /// </summary>
    private const float PelletHitVolume = 0.2f, AutomaticHitVolume = 0.8f, SingleHitVolume = 1;

    /// <summary>The impact for each surface tag.</summary>
    public required IReadOnlyDictionary<string, SurfaceImpact> Surfaces;

    /// <summary>The impact on anything that has none of those tags.</summary>
    public required SurfaceImpact OtherSurface;

    public required Entity explosion;
    public required ParticleEmitter playerTracerParticles, npcTracerParticles;

    public static WeaponEffects? instance => Live<WeaponEffects>.Instance;

    public IReadOnlyList<SoundClip> stoneImpactSounds => Surfaces[Tags.Stone].Sounds;

    /// <summary>Shows a hit and plays its sound. With no normal the particles fly upwards.</summary>
    public void ImpactEffects(Collider hitcol, Vector3 hitPoint, bool NpcAttack, bool meleeAttack, Vector3 rayNormal)
    {
        var tag = hitcol.Layer is Layers.Player or Layers.PlayerBulletTarget ? Tags.HitBox : hitcol.Tag;
        var surface = Surfaces.GetValueOrDefault(tag, OtherSurface);
        surface.Impact.EmitAt(hitPoint, rayNormal == Vector3.Zero ? Vector3.UnitY : rayNormal);

        var sounds = meleeAttack ? surface.MeleeSounds : surface.Sounds;
        PlayAudioAtPos.PlayClipAt(
            CosmeticRng.Pick(sounds), hitPoint, NpcAttack ? 1 : PlayerHitVolume(), blend: 1, maxDist: ImpactHearingRange);
    }

    /// <summary>Sends a tracer from some way along a direction, whose length scales its speed.</summary>
    public void BulletTracers(Vector3 direction, Vector3 position, float tracerDist, bool isPlayer)
    {
        var tracers = isPlayer ? playerTracerParticles : npcTracerParticles;
        tracers.Entity.Position = position + direction * tracerDist;
        tracers.Burst(direction);
    }

    public void ExplosionEffect(Vector3 position) => explosion.EmitAt(position, Vector3.UnitY);

    protected override void OnWake() => Live<WeaponEffects>.Instance = this;

    /// <summary>The more hits a weapon makes in a moment, the quieter each one is.</summary>
    private static float PlayerHitVolume() => FPSPlayer.instance?.WeaponBehaviorComponent switch
    {
        null or { meleeActive: true } => SingleHitVolume,
        { tuning.projectileCount: > 1 } => PelletHitVolume,
        { Trigger.semiAuto: true } => SingleHitVolume,
        _ => AutomaticHitVolume,
    };
}
