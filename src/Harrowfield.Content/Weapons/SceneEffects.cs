/*
 * Builds the WeaponEffects component on a parent entity, with a table from surface tag to
 * particles and sounds. The local Surface function makes each entry and has the parent adopt its
 * particles, so Add must run once for each parent that needs the effects.
 */
using Harrowfield.Content.Art.Effects;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Content.Weapons;

/// <summary>Which particles and sounds go with which surface.</summary>
internal static class SceneEffects
{
    public static WeaponEffects Add(Entity parent)
    {
        // Metal, dirt and flesh are made ahead of the table because they are used more than once;
        // calling Surface for each tag would adopt another set of particles every time.
        var metal = Surface(Impacts.Metal, ImpactSounds.Metal, [ImpactSounds.Blade]);
        var dirt = Surface(Impacts.Dirt, ImpactSounds.Dirt);
        var flesh = Surface(Impacts.Flesh, ImpactSounds.Flesh);
        return parent.Add(new WeaponEffects
        {
            Surfaces = new Dictionary<string, SurfaceImpact>
            {
                [Tags.Wood] = Surface(Impacts.Wood, ImpactSounds.Wood, [ImpactSounds.Arrow]),
                [Tags.Glass] = Surface(Impacts.Glass, ImpactSounds.Glass),
                [Tags.Stone] = Surface(Impacts.Stone, ImpactSounds.Stone, [ImpactSounds.Blade]),
                [Tags.Water] = Surface(Impacts.Water, ImpactSounds.Water),
                [Tags.Metal] = metal,
                [Tags.Dirt] = dirt,
                [Tags.Sand] = dirt,
                [Tags.Gravel] = dirt,
                [Tags.Grass] = dirt,
                [Tags.Flesh] = flesh,
                [Tags.GoodNpc] = flesh,
                [Tags.HitBox] = flesh,
            },
            OtherSurface = dirt with { Impact = metal.Impact },
            explosion = parent.Adopt(Explosions.Blast()),
            playerTracerParticles = Tracers.Add(parent),
            npcTracerParticles = Tracers.Add(parent),
        });

        // Without melee sounds of its own, a surface answers a blow with its bullet sounds.
        SurfaceImpact Surface(Template impact, IReadOnlyList<SoundClip> sounds, SoundClip[]? meleeSounds = null) =>
            new(parent.Adopt(impact()), sounds, meleeSounds ?? sounds);
    }
}
