using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>The sound device, playing the mix of the world's voices. Without a device it does nothing.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>What Raylib leaves of a stream that is panned to the middle.</summary>
    const float MiddleGain = 0.6875f;

    /// <summary>The device's callback can't carry an object, and a process has only one device.</summary>
    static readonly SoundMixer Mixer = new();

    readonly AudioStream stream;
    readonly bool hasDevice;

    public Speakers()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        hasDevice = Raylib.IsAudioDeviceReady();
        if (!hasDevice)
            return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / MiddleGain);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value == field || !hasDevice)
                return;
            field = value;
            if (value)
                Raylib.PauseAudioStream(stream);
            else
                Raylib.ResumeAudioStream(stream);
        }
    }

    public void Follow(IReadOnlyList<Voice> voices)
    {
        if (hasDevice)
            Mixer.Follow(voices);
    }

    public void Dispose()
    {
        if (!hasDevice)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a Linux machine with no sound card the system's library would print pages of complaints.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));
}
