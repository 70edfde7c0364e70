/*
 * Reads embedded voice recordings as samples, or wraps them as clips. Clip opens the resource at
 * once, but only to work out the length from its size; the samples are decoded by the clip's
 * recipe, which opens the resource again through Read.
 */
using System.Runtime.InteropServices;

namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>Reads the embedded lines, which tools/voices/make.sh writes as plain 16-bit mono WAV files.</summary>
internal static class VoiceFile
{
    public const int SampleRate = 16000;

    private const int HeaderBytes = 44;

    public static SoundClip Clip(string name, string file, float level)
    {
        using var stream = Open(file);
        return new SoundClip(name, (float)SampleCount(stream) / SampleRate, () => Arrangement.Of(Read(file, level)), SampleRate);
    }

    public static float[] Read(string file, float level)
    {
        using var stream = Open(file);
        var samples = new short[SampleCount(stream)];
        stream.Position = HeaderBytes;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return Array.ConvertAll(samples, sample => sample / (float)short.MaxValue).Peaking(level);
    }

    /// <summary>
    /// Everything after the header counts as 16-bit samples, so 32,044 bytes give 16,000 samples,
    /// or one second.
    /// </summary>
    private static int SampleCount(Stream stream) => (int)(stream.Length - HeaderBytes) / sizeof(short);

    private static Stream Open(string file) => typeof(VoiceFile).Assembly.GetManifestResourceStream($"Voice/{file}.wav")
        ?? throw new FileNotFoundException($"There is no voice line called {file}.");
}
