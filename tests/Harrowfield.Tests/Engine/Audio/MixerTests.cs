/*
 * Tests the mixer by rendering its output into arrays and reading the samples back. Listen steps
 * the game and pulls audio after each step, while Pull renders without stepping, as a device would
 * during a stalled frame. Both append to heard and return its last frame. Expected levels are
 * mostly a clip's value times its volumes times Out, and Level makes the constant clips that allow
 * this.
 */
namespace Harrowfield.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>What the output makes of a sample of 1, well below the limiter.</summary>
    private const float Out = AudioOutput.Headroom;

    private readonly TestApp app = new();
    /// <summary>
    /// Grows through the whole test, so peaks and start positions are taken over everything
    /// rendered so far.
    /// </summary>
    private readonly List<Vector2> heard = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The time is the clip's 1 s divided by the pitch, plus the delay: pitch 2 gives 0.5 s, and a
    /// delay of 0.5 s gives 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 1)]
    [InlineData(2, false, 0, 0.5)]
    [InlineData(1, true, 0, 1)]
    [InlineData(1, false, 0.5f, 1.5)]
    public void ASoundEndsOnTimeWithNoDeviceAndIsNeverMade(float pitch, bool muted, float delay, double seconds)
    {
        FixedScale.Give(0);
        Mixer.Paused = muted;
        var source = app.Spawn().Add(new SoundSource { Clip = new("Silence", 1, () => new Arrangement([])), Pitch = pitch });
        source.PlayDelayed(delay);

        app.RunUntil(() => !source.IsPlaying);

        Assert.Equal(seconds, Mixer.Time, tolerance: 0.02);
        // The source kept time from the clip's stated length alone, without its samples being
        // made.
        Assert.False(source.Clip!.IsReady);
    }

    [Fact]
    public void ScheduledStartsKeepTheirSpacingToTheSampleThroughUnevenFrames()
    {
        // One sample long, so each start shows up as a single loud frame.
        var source = app.Spawn().Add(new SoundSource { Clip = Level(0.5f, seconds: 1f / Rate) });
        double[] frames = [0.004, 0.031, 0.016, 0.047, 0.009];
        var (next, owed) = (0.05, 0.0);
        for (var frame = 0; frame < 40; frame++)
        {
            // Asks up to 0.08 s ahead. The longest frame is 0.047 s, so at least about 0.03 s is
            // left when the request is made.
            if (Mixer.Time > next - 0.08)
            {
                source.PlayScheduled(next);
                next += 0.1;
            }

            // The device pulls whole blocks, out of step with the frames.
            Mixer.OpenOutput();
            app.App.Step(frames[frame % frames.Length]);
            // What is left after whole blocks of 256 stays in owed for the next frame, so the
            // total pulled keeps up with game time.
            for (owed += frames[frame % frames.Length] * Rate; owed >= 256; owed -= 256)
            {
                Pull(256);
            }
        }

        var starts = heard.Index().Where(frame => frame.Item.X > 0.4f * Out).Select(frame => frame.Index).ToList();
        // The five frame lengths add up to 0.107 s, so 40 frames last 0.856 s: room for starts at
        // 0.05, 0.15 and on to 0.75, which is 8.
        Assert.True(starts.Count >= 8);
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.Equal(Rate / 10, pair.Second - pair.First));
    }

    [Fact]
    public void PlayRestartsOneShotsOverlapAndSwitchingOffStopsBoth()
    {
        var source = app.Spawn().Add(new SoundSource { Clip = Level(0.1f), PlayOnWake = true });
        Assert.Equal(0.1f * Out, Listen().X, 3);

        source.Play();
        // Play begins the clip again in place of the first playing; two at once would give 0.2.
        Assert.Equal(0.1f * Out, Listen().X, 3);

        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip, 0.5f);
        // The playing clip and the two one-shots add up: 0.1 + 0.1 + 0.05.
        Assert.Equal(0.25f * Out, Listen().X, 3);

        source.Entity.Hide();
        // Play on a hidden entity must have no effect, so the silence below covers this call as
        // well as the sounds cut off.
        source.Play();
        Assert.Equal(0, Listen().X, 3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopOutlastsAStalledGameAndObeysItsGroupTheGlobalPauseAndMinimising()
    {
        var group = Mixer.Group("Music");
        app.Spawn().Add(new SoundSource { Clip = Level(0.4f, 0.03f), Loop = true, PlayOnWake = true, Group = group });
        Listen();
        // The clip lasts 0.03 s, so two seconds pulled with no game step make the mixer repeat it
        // some 66 times by itself.
        Assert.Equal(0.4f * Out, Pull(2 * Rate).X, 3);

        group.Volume = 0.5f;
        Assert.Equal(0.2f * Out, Listen().X, 3);

        Mixer.Paused = true;
        Assert.Equal(0, Listen().X, 3);

        Mixer.Paused = false;
        Assert.Equal(0.2f * Out, Listen().X, 3);

        Mixer.OpenOutput().Suspended = true;
        Assert.Equal(0, Listen().X);
    }

    [Fact]
    public void APlacedSoundIsHeardFromItsSideAndFadesWithDistance()
    {
        var ears = app.Spawn().Add(new Camera()).Entity;
        var source = app.Spawn(position: new(4, 0, 0))
            .Add(new SoundSource { Clip = Level(0.4f), SpatialBlend = 1, MaxDistance = 30, PlayOnWake = true });
        var near = Listen();
        // X is the left channel and Y the right; the source stands 4 units to the right of the
        // camera.
        Assert.True(near.Y > 2 * near.X);

        ears.Angles = new Vector3(0, 180, 0);
        // Turning half round swaps the sides, so the left ear now gets what the right one had.
        Assert.Equal(near.Y, Listen().X, 3);

        source.Entity.Position = new Vector3(20, 0, 0);
        Assert.InRange(Listen().X, 0.01f, near.Y / 2);

        source.Entity.Position = new Vector3(31, 0, 0);
        Assert.Equal(0, Listen().Length(), 3);
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorPushesOutTheMusic()
    {
        var guns = app.Spawn().Add(new SoundSource());
        // Stands for the music: its priority of 0 must keep it playing among 200 shots.
        app.Spawn().Add(new SoundSource { Clip = Level(0.1f), Priority = 0, PlayOnWake = true });
        Listen();
        var shot = Level(1);
        for (var i = 0; i < 200; i++)
        {
            guns.PlayOneShot(shot);
        }

        Listen();
        guns.Stop();
        // Leaves the limiter time to recover, while the 5 s music clip is still running, so the
        // last frame is the music alone at its usual level.
        Listen(seconds: 2);

        Assert.InRange(heard.Max(frame => frame.X), 0.7f, 1);
        Assert.Equal(0.1f * Out, heard[^1].X, 2);
    }

    [Theory]
    [InlineData(1, 1)] // a sound at full level, such as a gun fired close by
    [InlineData(0.6f, 2)] // two of them at once
    public void TheLimiterLeavesAMixAloneThatTheHeadroomKeepsBelowItsThreshold(float level, int count)
    {
        var guns = app.Spawn().Add(new SoundSource());
        for (var i = 0; i < count; i++)
        {
            guns.PlayOneShot(Level(level, seconds: 0.5f));
        }

        Listen(seconds: 0.3);
        // The plain sum is expected, 1 or 0.6 * 2 = 1.2, times Out; any limiting would lower it.
        Assert.Equal(level * count * Out, heard.Max(frame => frame.X), 4);
    }

    [Fact]
    public void AnArrangementAddsUpItsCuesAndCanBeBegunAnywhere()
    {
        var note = new Waveform([1, 1, 1]);
        // At 8 samples a second the clip has 8 frames. The cue at -1 loses its first sample and
        // puts 4 on frames 0 and 1, the cue at 3 puts 1 on frames 3 to 5, and the cue at 4 puts 2
        // on frames 4 to 6. The sum is 4, 4, 0, 1, 3, 3, 2, 0.
        var clip = new SoundClip(
            "Tune", 1, () => new Arrangement([new(4, note, new(2)), new(-1, note, new(4)), new(3, note, new(1))]), sampleRate: 8);

        Assert.Equal([0, 4, 4, 0, 1, 3, 3, 2, 0, 0], Read(clip, first: -1, repeats: false));
        Assert.Equal([3, 2, 0, 4, 4, 0, 1, 3, 3, 2], Read(clip, first: 5, repeats: true));
        // 2.5 s is frame 20, which wraps round the 8 frames to frame 4. One whole pass follows
        // from there, then silence.
        Assert.Equal([3, 3, 2, 0, 4, 4, 0, 1, 0, 0], Read(clip.BegunAt(2.5f), first: 0, repeats: false));

        static float[] Read(SoundClip clip, int first, bool repeats)
        {
            var frames = new Vector2[10];
            clip.Read(frames, first, repeats);
            return Array.ConvertAll(frames, frame => MathF.Round(frame.X, 3));
        }
    }

    /// <summary>A clip whose every sample has one value, already made.</summary>
    private static SoundClip Level(float value, float seconds = 5)
    {
        var clip = new SoundClip("Level", seconds, () => Arrangement.Of([.. Enumerable.Repeat(value, (int)(seconds * Rate))]));
        clip.Make();
        return clip;
    }

    /// <summary>
    /// Pairs each game step with a sixtieth of a second of audio; the default of 0.1 s is six
    /// steps.
    /// </summary>
    private Vector2 Listen(double seconds = 0.1)
    {
        Mixer.OpenOutput();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            app.Step();
            Pull(Rate / 60);
        }

        return heard[^1];
    }

    private Vector2 Pull(int frames)
    {
        var block = new Vector2[frames];
        Mixer.OpenOutput().Render(block);
        heard.AddRange(block);
        return heard[^1];
    }
}
