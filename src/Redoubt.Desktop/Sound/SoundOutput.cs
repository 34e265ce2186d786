using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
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
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        SharedMixer.Render(new Span<float>(buffer, (int)frames * Channels));
}
