namespace Harrowfield.Engine.Audio;

/// <summary>Reads a clip a stretch at a time, and finds its value between two frames.</summary>
internal sealed class ClipWindow
{
    private const int Empty = int.MinValue / 2;

    private readonly Vector2[] frames = new Vector2[256];
    private int first = Empty;

    public void Forget() => first = Empty;

    /// <summary>A curve through four frames: a straight line would add a fizz to sounds that are kept at a low rate.</summary>
    public Vector2 At(SoundClip clip, double position, bool repeats)
    {
        var index = (int)position;
        if (index - 1 < first || index + 2 >= first + frames.Length)
        {
            first = index - 1;
            clip.Read(frames, first, repeats);
        }

        var (i, t) = (index - first, (float)(position - index));
        var (a, b, c, d) = (frames[i - 1], frames[i], frames[i + 1], frames[i + 2]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
