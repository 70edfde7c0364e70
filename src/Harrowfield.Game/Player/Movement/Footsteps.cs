namespace Harrowfield.Game.Player.Movement;

/// <summary>How one kind of ground sounds underfoot.</summary>
public sealed record Footing(IReadOnlyList<SoundClip> Steps, SoundClip Landing, float Volume);

/// <summary>Plays the player's steps and landings by the surface underfoot.</summary>
public sealed class Footsteps : Component
{
    public required SoundSource source;

    /// <summary>By surface tag.</summary>
    public required IReadOnlyDictionary<string, Footing> surfaces;

    public required Footing defaultSteps;

    public string materialType => Entity.Get<FPSRigidBodyWalker>().Ground.Surface;

    private Footing Underfoot => surfaces.GetValueOrDefault(materialType, defaultSteps);

    public void FootstepSfx() => Play(CosmeticRng.Pick(Underfoot.Steps), Underfoot.Volume);

    public void PlayLanding() => Play(Underfoot.Landing, 1);

    private void Play(SoundClip clip, float volume)
    {
        source.Pitch = Clock.Scale;
        source.PlayOneShot(clip, volume);
    }
}
