using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glowtown.Desktop;

/// <summary>The sound device, playing one stream that a <see cref="VoiceMixer"/> fills.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // Raylib's callback carries no context.
    private static VoiceMixer? source;

    private readonly Rl.AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);

    private Speakers()
    {
        source = Mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public VoiceMixer Mixer { get; } = new();

    /// <summary>None when the machine has no sound device.</summary>
    public static Speakers? TryOpen()
    {
        SilenceAlsaComplaints();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine with no sound card, ALSA would print a screenful of errors while it looks for one.</summary>
    private static void SilenceAlsaComplaints()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => source!.Mix(new Span<float>(samples, (int)count));
}
