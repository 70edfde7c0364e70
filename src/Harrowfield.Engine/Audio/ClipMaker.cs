namespace Harrowfield.Engine.Audio;

/// <summary>Makes the samples of clips away from the game's thread, so that a new sound never holds up a frame.</summary>
internal sealed class ClipMaker(App app)
{
    public void Request(SoundClip clip)
    {
        if (clip.ClaimMaking())
        {
            ThreadPool.QueueUserWorkItem(Make, clip, preferLocal: false);
        }
    }

    /// <summary>One after another, on one thread. A clip that is wanted before its turn can still jump the queue.</summary>
    public void Request(IEnumerable<SoundClip> clips) => new Thread(() =>
    {
        foreach (var clip in clips)
        {
            Make(clip);
        }
    })
    { IsBackground = true, Name = "Sound synthesis" }.Start();

    private void Make(SoundClip clip)
    {
        try
        {
            clip.Make();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private void Report(Exception exception) => app.Post(() => app.Log.Exception(exception));
}
