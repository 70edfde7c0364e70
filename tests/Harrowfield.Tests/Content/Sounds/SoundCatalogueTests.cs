using Harrowfield.Content.Sounds;

namespace Harrowfield.Tests.Content.Sounds;

public sealed class SoundCatalogueTests
{
    private static readonly SoundClip[] Loops =
    [
        Music.Menu, Music.Lobby, Music.Level, Ambience.Day, Ambience.Night, Ambience.Desert,
        Ambience.Battle, InterfaceSounds.Counter,
    ];

    [Fact]
    public void Every_clip_is_as_long_as_it_says_audible_unclipped_and_free_of_clicks_at_its_ends() =>
        Assert.All(SoundCatalogue.All, clip =>
        {
            var samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, tolerance: 0.001);
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.99f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
            Assert.InRange(samples[^clip.Channels] - (Loops.Contains(clip) ? samples[0] : 0), -0.03f, 0.03f);
        });
}
