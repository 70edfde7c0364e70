namespace Harrowfield.Content.Sounds;

public static class SoundCatalogue
{
    /// <summary>Every clip in the game, roughly in the order a player first meets them.</summary>
    public static IEnumerable<SoundClip> All =>
        new[]
        {
            InterfaceSounds.Shelf, Music.Shelf, Jingles.Shelf, Ambience.Shelf, Voices.Shelf,
            StepSounds.Shelf, WeaponSounds.Shelf, EnemySounds.Shelf, ImpactSounds.Shelf, PlayerSounds.Shelf,
        }.SelectMany(shelf => shelf.Clips);
}
