namespace Harrowfield.Engine.Audio;

/// <summary>
/// The heard side of the mixer. The device pulls samples on its own thread and at its own pace, so a slow frame or a
/// scene load never starves it; the game only steers the channels, once a frame.
/// </summary>
public sealed class AudioOutput
{
    private const int ChannelCount = 48;
    private const float HallSeconds = 1.9f;
    private const float FadePerFrame = 1 / (0.02f * AudioMixer.SampleRate);

    /// <summary>
    /// The whole mix is turned down by this before the limiter, so that a fight sits below its threshold and only
    /// the loudest moments, such as a blast close by, make it act.
    /// </summary>
    public const float Headroom = 0.6f;

    /// <summary>Scheduled starts closer together than this, in seconds, form a run whose spacing is kept exact.</summary>
    private const double RunGap = 0.35;

    private readonly Lock gate = new();
    private readonly Channel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];
    private readonly Limiter limiter = new();
    private readonly Reverb leftHall = new(HallSeconds, size: 1), rightHall = new(HallSeconds, size: 1.17f);
    private readonly Vector2[] hallInput = new Vector2[512];
    private long framesRendered;
    private float presence = 1;
    private long clockToOutput;
    private double lastScheduled = double.NegativeInfinity;

    internal AudioOutput(ClipMaker maker) => Maker = maker;

    /// <summary>While set, the output is silent and every sound keeps its place.</summary>
    public bool Suspended { get; set; }

    internal ClipMaker Maker { get; }

    /// <summary>Fills the buffer with the next frames, left in X and right in Y. Safe to call from any thread.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            if (Suspended && presence == 0)
            {
                return;
            }

            for (var done = 0; done < frames.Length; done += hallInput.Length)
            {
                Mix(frames.Slice(done, Math.Min(hallInput.Length, frames.Length - done)));
            }

            limiter.Apply(frames);
            FadeWithSuspension(frames);
        }
    }

    internal void Follow(List<Voice> voices, Entity? listener, double now, bool muted)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                var placement = muted ? new Placement(0, 0, 1) : Placement.Of(voice, listener);
                if (ChannelOf(voice) is null && placement.Loudness > 0 && (!voice.WasHeard || voice.Loops))
                {
                    Admit(voice, placement, now);
                }

                ChannelOf(voice)?.Steer(voice, placement);
            }
        }
    }

    internal void Cut(Voice voice)
    {
        lock (gate)
        {
            ChannelOf(voice)?.Cut();
        }
    }

    /// <summary>
    /// The output runs a little behind the game, so a voice that has ended there still has a tail to play here.
    /// </summary>
    internal void LetFinish(Voice voice)
    {
        lock (gate)
        {
            ChannelOf(voice)?.LetFinish();
        }
    }

    private static Channel? ChannelOf(Voice voice) => voice.Channel?.Voice == voice ? voice.Channel : null;

    private static long ToFrames(double seconds) => (long)Math.Round(seconds * AudioMixer.SampleRate);

    private void Mix(Span<Vector2> frames)
    {
        Array.Clear(hallInput);
        foreach (var channel in channels)
        {
            channel.AddTo(frames, hallInput, framesRendered);
        }

        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = (frames[i] + new Vector2(leftHall.Next(hallInput[i].X), rightHall.Next(hallInput[i].Y))) * Headroom;
        }

        framesRendered += frames.Length;
    }

    private void FadeWithSuspension(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            presence = Scalar.MoveTowards(presence, Suspended ? 0 : 1, FadePerFrame);
            frame *= presence;
        }
    }

    private void Admit(Voice voice, Placement placement, double now)
    {
        if (!voice.Clip.IsReady)
        {
            Maker.Request(voice.Clip);
        }
        else if (FindChannel(Channel.WorthOf(voice, placement)) is { } channel)
        {
            var onSchedule = voice.IsScheduled && voice.Position == 0;
            channel.Begin(voice, placement, onSchedule ? StartFrame(voice.StartsAt, now) : framesRendered);
            (voice.Channel, voice.WasHeard) = (channel, true);
        }
    }

    private long StartFrame(double startsAt, double now)
    {
        // The two clocks drift and jitter against each other. They are lined up afresh at the start of each run, and
        // within it only when a start would otherwise fall in the past.
        if (Math.Abs(startsAt - lastScheduled) > RunGap)
        {
            clockToOutput = framesRendered - ToFrames(now);
        }

        lastScheduled = startsAt;
        clockToOutput = Math.Max(clockToOutput, framesRendered - ToFrames(startsAt));
        return ToFrames(startsAt) + clockToOutput;
    }

    private Channel? FindChannel(float worth)
    {
        var weakest = channels[0];
        foreach (var channel in channels)
        {
            if (channel.IsFree)
            {
                return channel;
            }

            weakest = channel.Worth < weakest.Worth ? channel : weakest;
        }

        return weakest.Worth < worth ? weakest : null;
    }
}
