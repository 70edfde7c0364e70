/*
 * Synthesises four looping backgrounds out of noise and short tones. Each begins with Wind, over
 * which Birds, Crickets or FarFighting may scatter sounds of their own. These helpers write into
 * the track they are given and return it, which is why the calls nest. They also take Seconds as
 * their limit, so it sets both the length of the loops and how far they are filled. Of chooses by
 * environment among three of them; Battle has to be asked for by name.
 */
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>Loops that stand in for the world beyond the map.</summary>
public static class Ambience
{
    /// <summary>
    /// Must stay above the clips, since static initialisers run in the order they are written and
    /// each clip calls Shelf.
    /// </summary>
    internal static readonly Shelf Shelf = new("Ambience");

    private const float Seconds = 24;

    public static SoundClip Day { get; } = Shelf.Loop(Seconds, 0.09f, t => Birds(Wind(t, 380, 0.8f)).Room(0.3f, 1.2f));
    public static SoundClip Night { get; } = Shelf.Loop(Seconds, 0.07f, t => Crickets(Wind(t, 230, 0.8f)));
    /// <summary>
    /// Two winds on one track: a low one, and over it a higher one with far more whistle.
    /// </summary>
    public static SoundClip Desert { get; } = Shelf.Loop(Seconds, 0.1f, t => Wind(Wind(t, 330, 0.7f), 950, 5));

    /// <summary>Wind with a battle far off, for matches.</summary>
    public static SoundClip Battle { get; } =
        Shelf.Loop(Seconds, 0.5f, t => FarFighting(Wind(t, 320, 0.9f)).Room(0.5f, 2.2f, size: 2));

    public static SoundClip Of(CurrentFpsEnvironment environment) => environment switch
    {
        CurrentFpsEnvironment.fpsEnvNight => Night,
        CurrentFpsEnvironment.desert => Desert,
        _ => Day,
    };

    /// <summary>Overlapping gusts, each of which swells and sinks, so that the loop has no seam.</summary>
    private static Track Wind(Track track, float pitch, float whistle)
    {
        // A gust lasts 8 seconds and a new one starts every 2.67, so three overlap at a time. The
        // sine takes each from silence to its peak at 4 seconds and back to silence at 8, so none
        // starts or stops with a click.
        const float Gust = 8;
        for (var at = 0f; at < Seconds; at += Gust / 3)
        {
            var air = Band(new Sweep(track.About(pitch, 0.4f), track.About(pitch, 0.4f), Gust * 2), whistle);
            var gust = Signal.Noise(Gust, track.Random).Through(air).Through(Low(pitch * 4));
            track.Add(at, track.About(0.35f, 0.5f), gust.Shaped(time => MathF.Sin(time / Gust * MathF.PI)).Peaking(1));
        }

        return track;
    }

    private static Track Birds(Track track)
    {
        for (var at = 1f; at < Seconds; at += track.About(3.4f, 0.5f))
        {
            // Drawn once for each call, so its notes belong together. A bend above 1 makes them
            // rise and one below 1 makes them fall: 1.2 would take 3300 to 3960.
            var (pitch, bend, gain) = (track.About(3300, 0.25f), track.About(1, 0.3f), track.About(0.13f, 0.6f));
            for (var note = track.Random.Range(2, 6); note > 0; note--)
            {
                var from = track.About(pitch, 0.06f);
                track.Tone(at + note * 0.13f, gain, new Envelope(0.02f, 0.09f, 0.02f), new Sweep(from, from * bend, 0.1f));
            }
        }

        return track;
    }

    private static Track Crickets(Track track)
    {
        // Both periods divide the 24 seconds evenly, into 40 chirps and 30, so the rhythm carries
        // on across the join.
        foreach (var (pitch, period, gain) in new[] { (4300f, 0.6f, 0.1f), (4750f, 0.8f, 0.05f) })
        {
            // Stopping half a period early keeps rounding in the sum from letting in one more
            // chirp at the very end, on top of the one at the start.
            for (var at = 0f; at < Seconds - period / 2; at += period)
            {
                for (var pulse = 0; pulse < 3; pulse++)
                {
                    track.Tone(at + pulse * 0.035f, track.About(gain, 0.4f), new Envelope(0.008f, 0.035f), pitch);
                }
            }
        }

        return track;
    }

    private static Track FarFighting(Track track)
    {
        for (var at = 0.5f; at < Seconds; at += track.About(2.6f, 0.5f))
        {
            var (pitch, gap, gain) = (track.About(520, 0.4f), track.About(0.11f, 0.25f), track.About(0.3f, 0.5f));
            for (var round = track.Random.Range(2, 8); round > 0; round--)
            {
                track.Noise(at + round * gap, gain, new Envelope(0.003f, 0.14f), Low(pitch));
            }
        }

        // Two deep booms at fixed times, 12.5 seconds apart within the loop and 11.5 across its
        // join, so they come round almost evenly.
        return track.Noise(5, 1, new Envelope(0.03f, 3), Low(130)).Noise(17.5f, 0.7f, new Envelope(0.04f, 3.5f), Low(100));
    }
}
