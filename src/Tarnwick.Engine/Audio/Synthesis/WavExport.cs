using NWaves.Audio;
using NWaves.Signals;

namespace Tarnwick.Engine;

/// <summary>Writes clips to files, to be listened to or measured outside the game.</summary>
public static class WavExport
{
    public static void SaveAsWav(this AudioClip clip, string path)
    {
        using var file = File.Create(path);
        new WaveFile(new DiscreteSignal(AudioClip.SampleRate, clip.Samples)).SaveTo(file);
    }
}
