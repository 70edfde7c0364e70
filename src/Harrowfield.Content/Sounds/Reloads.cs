/*
 * Layers the noises of three kinds of reload on a track whose length the caller has already set.
 * Each method takes RingOut off that length and places its noises at fractions of the rest, so one
 * recipe serves quick and slow reloads. The parts argument is a base pitch in hertz that the metal
 * sounds multiply by their own ratios.
 */
using Harrowfield.Content.Sounds.Synthesis;

namespace Harrowfield.Content.Sounds;

/// <summary>Reloads that stretch to fit their track. Times are fractions of the reload, as in the first-person clips.</summary>
internal static class Reloads
{
    /// <summary>The seconds a track runs on after the reload itself.</summary>
    public const float RingOut = 0.3f;

    /// <summary>
    /// The second slide starts 0.09 s before the clack at 0.63 and runs for 0.09 s, so it meets the
    /// clack however long the reload is.
    /// </summary>
    public static void ChangeMagazine(Track track, float parts)
    {
        var length = track.Length - RingOut;
        track
            .Cloth(0, 0.2f, 0.2f)
            .Clack(length * 0.16f, 0.5f, parts * 1.5f)
            .Slide(length * 0.18f, 0.3f, 0.11f, parts * 1.4f, parts * 0.8f)
            .Cloth(length * 0.36f, 0.22f, 0.25f)
            .Slide(length * 0.63f - 0.09f, 0.3f, 0.09f, parts * 0.8f, parts * 1.3f)
            .Clack(length * 0.63f, 1, parts * 0.7f)
            .Thud(length * 0.63f, 0.4f, 150, 0.09f)
            .Rack(length * 0.82f, length * 0.87f, 1, parts)
            .Room(0.08f, 0.3f);
    }

    public static void LoadShells(Track track, float parts)
    {
        var length = track.Length - RingOut;
        for (var shell = 0; shell < 4; shell++)
        {
            // On a track of 2.3 s, length is 2 and the shells go home at 0.49, 0.82, 1.15 and 1.48
            // s, clear of the rack that starts near 1.82.
            var home = length * (0.245f + shell * 0.165f);
            track
                .Slide(home - 0.07f, 0.25f, 0.07f, parts, parts * 1.6f)
                .Clack(home, 0.65f, track.About(parts * 1.3f, 0.05f))
                .Thud(home, 0.3f, 190, 0.06f);
        }

        track.Cloth(0, 0.2f, 0.2f).Rack(length * 0.91f, length * 0.97f, 1, parts).Room(0.08f, 0.3f);
    }

    public static void FeedBelt(Track track, float parts)
    {
        var length = track.Length - RingOut;
        track
            .Clack(length * 0.13f, 0.6f, parts * 1.5f)
            .Slide(length * 0.15f, 0.25f, 0.15f, parts, parts * 1.5f)
            .Grains(length * 0.31f, 0.4f, 0.4f, 24, 3600)
            .Clack(length * 0.69f, 0.8f, parts * 0.7f)
            .Grains(length * 0.7f, 0.45f, 0.4f, 28, 3300)
            .Clack(length * 0.86f, 1, parts * 0.85f)
            .Thud(length * 0.86f, 0.5f, 120, 0.12f)
            .Room(0.08f, 0.3f);
    }
}
