using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Harrowfield.Desktop.Hosting;
using Raylib_cs;

namespace Harrowfield.Desktop.Audio;

/// <summary>
/// Joins the mixer to the sound device. The device's own thread pulls a few milliseconds at a time, so the sound is
/// prompt and does not depend on how even the frames are.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    /// <summary>Static because the device's callback carries no state of its own; a process has one speaker.</summary>
    private static AudioOutput? output;

    private readonly AudioStream stream;

    private Speaker(App app)
    {
        var opened = output = app.Mixer.OpenOutput();
        app.BackgroundChanged += minimised => opened.Suspended = minimised;
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Starts the sound, or says in one line that there will be none and returns null.</summary>
    public static Speaker? Open(App app)
    {
        QuietenSoundLibrary();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new Speaker(app);
        }

        app.Log.Notice("No sound device was found; the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, Linux's sound library would print some thirty lines of its own.</summary>
    private static void QuietenSoundLibrary()
    {
        if (NativeCalls.OnLinux("libasound.so.2", "snd_lib_error_set_handler") is not 0 and var setHandler)
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => output!.Render(new Span<Vector2>(buffer, (int)frames));
}
