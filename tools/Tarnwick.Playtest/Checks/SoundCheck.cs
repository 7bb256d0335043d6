/*
 * Finds clips by reflection instead of from a list, so a new static clip is tested without being
 * registered here. AllClips walks the types of the game's assembly, StaticValues reads their
 * static members and ClipsIn unpacks each value into clips. FaultsOf then measures the samples of
 * each distinct clip, several clips at once, so it must not touch shared state.
 */
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Synthesises every named sound and listens for silence, clipping and clicks. With --shots it also writes them as WAV files.</summary>
sealed class SoundCheck : Script
{
    const float Quietest = 0.02f;
    const float Loudest = 0.99f;
    const float LargestEdge = 0.01f;
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Type[] Holders = [typeof(AudioClip), typeof(AudioClip[]), typeof(SoundEventRegistry)];

    [ContentCheck("sounds")]
    void Check()
    {
        // One clip can be reached by several ways, for example through a field and a meal sound,
        // and should be tested and written once.
        var clips = AllClips().Distinct().ToList();
        Findings.Report(clips.AsParallel().SelectMany(FaultsOf));
        if (Game.Options.ShotsDirectory is { } directory)
            clips.ForEach(clip =>
                clip.SaveAsWav(Path.Combine(Directory.CreateDirectory(directory).FullName, $"{clip.Name}.wav"))
            );
    }

    // Besides the named ones: the animals' voices, what each meal and craft sounds like, and clips made on first use.
    static IEnumerable<AudioClip> AllClips() =>
        (
            from type in typeof(Items).Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from value in StaticValues(type)
            from clip in ClipsIn(value)
            select clip
        )
            .Concat(Enum.GetValues<MealSound>().Select(ItemSounds.Of))
            .Concat(Enum.GetValues<CraftSound>().Select(ItemSounds.Of));

    /// <summary>
    /// Fields match by exact type, so one declared as a list or a base type is not seen. Open
    /// generic types are filtered out beforehand because their static fields cannot be read.
    /// </summary>
    static IEnumerable<object?> StaticValues(Type type) =>
        type.GetFields(Statics)
            .Where(field => Holders.Contains(field.FieldType))
            .Select(field => field.GetValue(null))
            .Concat(
                type.GetProperties(Statics)
                    .Where(property => property.PropertyType == typeof(AudioClip))
                    .Select(property => property.GetValue(null))
            );

    static IEnumerable<AudioClip> ClipsIn(object? value) =>
        value switch
        {
            AudioClip clip => [clip],
            AudioClip[] clips => clips,
            SoundEventRegistry voice => Enum.GetValues<SoundEventType>()
                .SelectMany(type => voice.GetSoundEvent(type)?._audioClips ?? []),
            _ => [],
        };

    static IEnumerable<string> FaultsOf(AudioClip clip)
    {
        var samples = clip.Samples;
        var peak = samples.Max(MathF.Abs);
        // Max ranks NaN below every number, so a broken sample could hide behind a normal peak;
        // hence the separate test for finite values.
        if (!samples.All(float.IsFinite) || peak is < Quietest or > Loudest)
            yield return $"{clip} peaks at {peak}";
        // A seamless clip may end anywhere, as long as the jump from last to first sample is no
        // larger than a step it already makes inside. Other clips must start and end near zero:
        // 0.004 and 0.007 add up to 0.011 and fail.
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
