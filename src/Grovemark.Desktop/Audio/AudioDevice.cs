using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grovemark.Desktop.Audio;

/// <summary>
/// Feeds the mixer to the system's audio device. The device pulls from a thread of its own, so a slow frame never makes it
/// stutter.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 8 * sizeof(float);

    private readonly AudioStream _stream;

    private unsafe AudioDevice()
    {
        AudioSystem.Output = new Mixer();
        _stream = Raylib.LoadAudioStream(Signal.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        AudioSystem.Output.PrepareAsync(GameSounds.All).Forget();
    }

    /// <summary>Opens the default device. Where there is none it warns, and the game plays on in silence.</summary>
    public static AudioDevice? Open()
    {
        QuietenDriver();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
        {
            return new AudioDevice();
        }

        Log.Warning("No audio device was found; the game will be silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        AudioSystem.Output = null;
    }

    /// <summary>The sound library of Linux prints dozens of lines to the terminal while it looks for a device in vain.</summary>
    private static unsafe void QuietenDriver()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreDriverMessage);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreDriverMessage()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => AudioSystem.Output?.Mix(new Span<Vector2>(buffer, (int)frames));
}
