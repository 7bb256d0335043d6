using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Plays the mix on the sound card. Without one it does nothing, and nothing is synthesised.</summary>
sealed class AudioOutput : IDisposable
{
    const int BitsPerSample = 32;
    const int Ears = 2;

    // The device calls back through a bare function pointer, which can reach only a static.
    static readonly Mixer Mixer = new();

    readonly AudioStream? _stream;

    public unsafe AudioOutput()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound card; playing in silence.");
            return;
        }
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Ears);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    /// <summary>Once a frame, after the game has run.</summary>
    public void Update()
    {
        if (_stream != null)
            Mixer.Follow(Audio.Voices, AudioListener.Current?.Object ?? Camera.Main?.Object);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
