using Harrowfield.Content.Sounds.Synthesis;

namespace Harrowfield.Content.Sounds;

public static class SoundCatalogue
{
    /// <summary>Every clip in the game, roughly in the order a player first meets them.</summary>
    public static IEnumerable<SoundClip> All => Shelves().SelectMany(shelf => shelf.Clips);

    // One at a time, so that even listing the clips is done by the thread that makes them.
    private static IEnumerable<Shelf> Shelves()
    {
        yield return InterfaceSounds.Shelf;
        yield return Music.Shelf;
        yield return Jingles.Shelf;
        yield return Ambience.Shelf;
        yield return Voices.Shelf;
        yield return StepSounds.Shelf;
        yield return WeaponSounds.Shelf;
        yield return EnemySounds.Shelf;
        yield return ImpactSounds.Shelf;
        yield return PlayerSounds.Shelf;
    }
}
