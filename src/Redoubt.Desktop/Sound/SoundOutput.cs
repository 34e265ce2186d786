using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Redoubt.Desktop.Windowing;
using Redoubt.Engine.Audio;

namespace Redoubt.Desktop.Sound;

/// <summary>The sound device, pulling one stereo stream from the mixer on its own thread.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static readonly Mixer SharedMixer = new();

    private readonly AudioStream _stream;

    private SoundOutput()
    {
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public Mixer Mixer => SharedMixer;

    /// <summary>Null when there is no sound device.</summary>
    public static SoundOutput? TryOpen()
    {
        GameWindow.LoadLibrary();
        HushLinuxSoundLibrary();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Without a sound card it prints a screenful of complaints, though the game simply plays on in silence.
    private static void HushLinuxSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        SharedMixer.Render(new Span<float>(buffer, (int)frames * Channels));
}
