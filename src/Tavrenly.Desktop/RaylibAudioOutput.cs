using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrenly.Desktop;

/// <summary>The machine's audio device. Its own thread asks for the sound, so playback does not depend on the frame rate.</summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private const int Channels = 2;
    private const int FloatBits = 32;

    /// <summary>The library turns a centred stream down to this share of its level.</summary>
    private const float CentreGain = 0.6875f;

    // The library has one device, and its callbacks carry no context.
    private static volatile AudioFeed? feed;
    private static bool isPretendDevice;

    private readonly AudioStream stream;

    private RaylibAudioOutput()
    {
        stream = Raylib.LoadAudioStream(IAudioOutput.SampleRate, FloatBits, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
    }

    public AudioFeed? Feed
    {
        get => feed;
        set => feed = value;
    }

    /// <summary>Gives nothing on a machine without a device. Call it before the window sets up the library's logging.</summary>
    public static RaylibAudioOutput? TryOpen()
    {
        HushAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&WatchBackend);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        if (!Raylib.IsAudioDeviceReady())
            return null;
        if (!isPretendDevice)
            return new RaylibAudioOutput();
        Raylib.CloseAudioDevice();
        return null;
    }

    public void Dispose()
    {
        feed = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, Linux's sound library complains on the console unless it is given a handler.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    /// <summary>Finding no device, the library opens a pretend one, and says so only in its log.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WatchBackend(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).Contains("Backend"))
            isPretendDevice = Logging.GetLogMessage((nint)format, (nint)arguments).EndsWith("Null");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        if (feed is { } source)
            source(samples);
        else
            samples.Clear();
    }
}
