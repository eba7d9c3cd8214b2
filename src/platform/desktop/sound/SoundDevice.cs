using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>Connects the engine's speakers to the machine's sound output. Where there is none, the game stays silent.</summary>
public sealed class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly AudioStream? stream;

    public unsafe SoundDevice()
    {
        if (OperatingSystem.IsLinux()) LinuxSoundLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game is silent.");
            return;
        }

        Speakers.Mixer = new SoundMixer();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open) return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
        Speakers.Mixer = null;
    }

    // The device calls this on its own thread whenever it runs low, whatever the game's frame is doing.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* samples, uint count) => Speakers.Mixer?.Fill(new Span<float>(samples, (int)count));
}
