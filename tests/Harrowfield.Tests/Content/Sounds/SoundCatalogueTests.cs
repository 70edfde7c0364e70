/*
 * Reads each catalogued clip whole and checks its samples for peak level, a steady offset and a
 * jump at the end.
 */
using Harrowfield.Content.Sounds;

namespace Harrowfield.Tests.Content.Sounds;

public sealed class SoundCatalogueTests
{
    /// <summary>
    /// A looping clip runs on into its own first frame, so its last frame is measured against that
    /// rather than against silence.
    /// </summary>
    private static readonly SoundClip[] Loops =
    [
        Music.Menu, Music.Lobby, Music.Level, Ambience.Day, Ambience.Night, Ambience.Desert,
        Ambience.Battle, InterfaceSounds.Counter, EnemySounds.Engine,
    ];

    /// <summary>
    /// The peak and end checks scale a clip by its volume here; a clip with no entry counts as 1.
    /// </summary>
    private static readonly Dictionary<SoundClip, float> PlayedAt = new()
    {
        [Jingles.MissionAccomplished] = 0.2f,
        [Jingles.Win] = 0.11f,
    };

    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds() =>
        Assert.All(SoundCatalogue.All, clip =>
        {
            var frames = new Vector2[clip.Frames];
            clip.Read(frames, 0, repeats: false);
            var volume = PlayedAt.GetValueOrDefault(clip, 1);
            Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))) * volume, 0.05f, 0.99f);
            Assert.InRange(frames.Average(frame => frame.X), -0.01f, 0.01f);
            Assert.InRange((frames[^1].X - (Loops.Contains(clip) ? frames[0].X : 0)) * volume, -0.03f, 0.03f);
        });
}
