using System.Collections;
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Synthesises every named sound and listens for silence, clipping and clicks. With --shots it also writes them as WAV files.</summary>
sealed class SoundCheck : Script
{
    const float Quietest = 0.02f;
    const float Loudest = 0.99f;
    const float LargestEdge = 0.01f;

    [ContentCheck("sounds")]
    void Check()
    {
        var clips = AllClips().Distinct().ToList();
        Findings.Report(clips.AsParallel().SelectMany(FaultsOf));
        if (Game.Options.ShotsDirectory is { } directory)
            clips.ForEach(clip =>
                clip.SaveAsWav(Path.Combine(Directory.CreateDirectory(directory).FullName, $"{clip.Name}.wav"))
            );
    }

    static IEnumerable<AudioClip> AllClips() =>
        from type in typeof(Items).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(AudioClip) || field.FieldType == typeof(AudioClip[])
        from clip in (field.GetValue(null) as IEnumerable ?? new[] { field.GetValue(null) }).OfType<AudioClip>()
        select clip;

    static IEnumerable<string> FaultsOf(AudioClip clip)
    {
        var samples = clip.Samples;
        var peak = samples.Max(MathF.Abs);
        if (!samples.All(float.IsFinite) || peak is < Quietest or > Loudest)
            yield return $"{clip} peaks at {peak}";
        if (
            clip.IsSeamless
                ? MathF.Abs(samples[0] - samples[^1]) > SteepestStep(samples)
                : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > LargestEdge
        )
            yield return $"{clip} clicks at its ends";
    }

    static float SteepestStep(float[] samples) =>
        samples.Zip(samples.Skip(1), (from, to) => MathF.Abs(to - from)).Max();
}
