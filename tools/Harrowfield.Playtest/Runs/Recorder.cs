using Harrowfield.Content.Sounds;

namespace Harrowfield.Playtest.Runs;

/// <summary>
/// Hears the game as the speaker would, in step with simulated time, and writes what it heard to a WAV file with the
/// figures that tell whether the mix has room: its peak, how often the limiter had to act, and the balance of the ears.
/// </summary>
internal sealed class Recorder
{
    /// <summary>Where the limiter starts to turn the mix down.</summary>
    private const float LimiterThreshold = 0.8f;

    /// <summary>A fight may make the limiter act in fewer seconds than this out of every ten.</summary>
    private const double MostLimitedSecondsPerTen = 1;

    /// <summary>
    /// The quietest mix that a fight may have, over all its seconds. Over eight seeds a team match in the desert averaged
    /// -23.8 to -23.1 dBFS; the same mix turned down by 40 dB comes to -63.
    /// </summary>
    private const double QuietestRmsDbfs = -40;

    /// <summary>What a silent mix is written as, in place of minus infinity, which JSON cannot hold.</summary>
    private const double SilenceDbfs = -200;

    private readonly AudioOutput output;
    private readonly string path;
    private readonly List<Vector2> heard = [];
    private readonly Vector2[] block = new Vector2[AudioMixer.SampleRate / 10];
    private double seconds;

    public Recorder(App app, string path)
    {
        this.path = path;
        output = app.Mixer.OpenOutput();

        // Made here, at once, so that simulated time, which runs far ahead of real time, misses no sound.
        foreach (var clip in SoundCatalogue.All)
        {
            clip.Make();
        }
    }

    /// <summary>Renders the samples of the time that has just passed.</summary>
    public void Follow(double elapsed)
    {
        seconds += elapsed;
        for (var due = (long)(seconds * AudioMixer.SampleRate) - heard.Count; due > 0; due -= block.Length)
        {
            var part = block.AsSpan(0, (int)Math.Min(due, block.Length));
            output.Render(part);
            foreach (var frame in part)
            {
                heard.Add(frame);
            }
        }
    }

    /// <summary>
    /// Writes the file, adds the figures of everything after <paramref name="from"/> seconds, and says what is wrong
    /// with the mix, if anything.
    /// </summary>
    public string? Finish(Dictionary<string, double> figures, double from)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = new BinaryWriter(File.Create(path)))
        {
            WriteWave(file);
        }

        var first = (int)Math.Min(heard.Count, from * AudioMixer.SampleRate);
        var span = heard.Count - first;
        if (span < AudioMixer.SampleRate)
        {
            return null;
        }

        var (peak, left, right, secondsLimited, secondsCounted) = (0f, 0.0, 0.0, 0, 0);
        var limited = new List<bool>();
        for (var start = first; start + AudioMixer.SampleRate <= heard.Count; start += AudioMixer.SampleRate)
        {
            var secondPeak = 0f;
            for (var i = start; i < start + AudioMixer.SampleRate; i++)
            {
                var frame = heard[i];
                secondPeak = MathF.Max(secondPeak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
                (left, right) = (left + frame.X * frame.X, right + frame.Y * frame.Y);
            }

            peak = MathF.Max(peak, secondPeak);
            secondsCounted++;
            secondsLimited += secondPeak > LimiterThreshold ? 1 : 0;
            limited.Add(secondPeak > LimiterThreshold);
        }

        // The worst stretch of ten seconds, as well as the average.
        var worst = Enumerable.Range(0, Math.Max(1, limited.Count - 9)).Max(start => limited.Skip(start).Take(10).Count(on => on));

        figures["peakDbfs"] = Math.Round(Decibels(peak), 2);
        figures["limitedSecondsPerTen"] = Math.Round(10.0 * secondsLimited / secondsCounted, 2);
        figures["limitedSecondsWorstTen"] = worst;
        var rms = Decibels(Math.Sqrt((left + right) / (2.0 * secondsCounted * AudioMixer.SampleRate)));
        figures["rmsDbfs"] = Math.Round(rms, 2);
        if (peak == 0)
        {
            return "The mix was silent from start to end.";
        }

        // One ear silent leaves no balance to speak of; it is written as the other ear's whole lead.
        figures["leftOverRightDb"] = Math.Round(Decibels(Math.Sqrt(left)) - Decibels(Math.Sqrt(right)), 2);
        var perTen = 10.0 * secondsLimited / secondsCounted;
        return rms < QuietestRmsDbfs ? $"The mix was far too quiet: {rms:0.0} dBFS on average, below {QuietestRmsDbfs} dBFS."
            : perTen < MostLimitedSecondsPerTen ? null
            : $"The limiter acted in {perTen:0.0} seconds out of ten.";
    }

    /// <summary>The level in decibels of full scale; silence comes out as a finite floor.</summary>
    private static double Decibels(double amplitude) => amplitude > 0 ? Math.Max(20 * Math.Log10(amplitude), SilenceDbfs) : SilenceDbfs;

    private void WriteWave(BinaryWriter file)
    {
        const short Channels = 2, BitsPerSample = 16;
        var bytes = heard.Count * Channels * BitsPerSample / 8;
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * Channels * BitsPerSample / 8);
        file.Write((short)(Channels * BitsPerSample / 8));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var frame in heard)
        {
            file.Write(ToSample(frame.X));
            file.Write(ToSample(frame.Y));
        }

        static short ToSample(float value) => (short)Math.Clamp(MathF.Round(value * short.MaxValue), short.MinValue, short.MaxValue);
    }
}
