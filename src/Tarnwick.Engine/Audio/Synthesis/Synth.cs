using NWaves.Filters.BiQuad;

namespace Tarnwick.Engine;

/// <summary>
/// Makes clips from recipes. A recipe gets a synth seeded by the clip's name, takes raw signals from it and shapes them:
/// <code>
/// static readonly AudioClip Chop = Synth.Clip("chop", 0.5f, s =>
///     s.Noise().BandPass(900).Decay(0.03f).Add(s.Tone(180, to: 90).Decay(0.06f), gain: 0.8f).Reverb(0.15f));
/// </code>
/// Every source comes out at about full scale and lasts the whole clip unless given its own seconds.
/// </summary>
public sealed class Synth
{
    const float DefaultPeak = 0.6f;
    const float LongestLoopOverlapSeconds = 1.5f;
    const float AttackSeconds = 0.002f;
    const float ReleaseSeconds = 0.03f;
    const float RumbleHertz = 20;
    const int Rate = AudioClip.SampleRate;

    readonly Random _random;

    Synth(string name, float length)
    {
        // Not the string's own hash: that differs from run to run.
        _random = new Random(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        Length = length;
    }

    /// <summary>Seconds to fill.</summary>
    public float Length { get; }

    /// <summary>A sound played once: cut or padded to its length, its ends smoothed, its peak set.</summary>
    public static AudioClip Clip(string name, float seconds, Func<Synth, Signal> recipe, float peak = DefaultPeak) =>
        new(
            name,
            seconds,
            () => Render(name, seconds, recipe).Fade(AttackSeconds, ReleaseSeconds).Normalise(peak).Samples
        );

    /// <summary>A sound that repeats without a seam: a little more is made and blended over the beginning.</summary>
    public static AudioClip Loop(string name, float seconds, Func<Synth, Signal> recipe, float peak = DefaultPeak)
    {
        var overlap = MathF.Min(LongestLoopOverlapSeconds, seconds / 4);
        return new(
            name,
            seconds,
            () => Render(name, seconds + overlap, recipe).FoldInto(seconds).Normalise(peak).Samples
        )
        {
            IsSeamless = true,
        };
    }

    /// <summary>Several takes of one recipe, each with its own randomness.</summary>
    public static AudioClip[] Takes(
        string name,
        int count,
        float seconds,
        Func<Synth, Signal> recipe,
        float peak = DefaultPeak
    ) => [.. Enumerable.Range(1, count).Select(take => Clip($"{name}-{take}", seconds, recipe, peak))];

    /// <summary>The frequency of a MIDI note: 60 is middle C, 69 is 440 Hz.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public float Range(float min, float max) => min + (max - min) * _random.NextSingle();

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    public Signal Silence(float? seconds = null) => new(seconds ?? Length);

    /// <summary>White noise: hiss, and the raw stuff of crunches and bursts.</summary>
    public Signal Noise(float? seconds = null) => Silence(seconds).Map((_, _) => Range(-1, 1));

    /// <summary>Deep noise: wind, fire, engines.</summary>
    public Signal Rumble(float? seconds = null) =>
        Noise(seconds).Filter(new LowPassFilter(150.0 / Rate, 0.3)).Normalise();

    /// <summary>A sine, gliding to <paramref name="to"/> hertz when that is given.</summary>
    public Signal Tone(float hertz, float? seconds = null, float? to = null)
    {
        var length = seconds ?? Length;
        var ratio = (to ?? hertz) / hertz;
        return Voice(time => hertz * MathF.Pow(ratio, time / length), length, overtones: 1);
    }

    /// <summary>A tone whose pitch follows a function of time; overtones make it buzz like a throat or a motor.</summary>
    public Signal Voice(Func<float, float> hertzAt, float? seconds = null, int overtones = 8)
    {
        var phase = 0f;
        return Silence(seconds)
            .Map(
                (time, _) =>
                {
                    var hertz = hertzAt(time);
                    phase = (phase + MathF.Tau * hertz / Rate) % MathF.Tau;
                    var sum = 0f;
                    for (var n = 1; n <= overtones && n * hertz < Rate / 2; n++)
                        sum += MathF.Sin(phase * n) / n;
                    return sum;
                }
            )
            .Normalise();
    }

    /// <summary>Something struck, ringing at the given frequencies: wood, glass, metal, a bell. Later ones are softer and die sooner.</summary>
    public Signal Ring(float decay, params ReadOnlySpan<float> hertz)
    {
        var signal = Silence(decay * 7);
        for (var i = 0; i < hertz.Length; i++)
            signal.AddPartial(hertz[i], 1f / (1 + i), decay / (1 + 0.4f * i));
        return signal.Normalise();
    }

    /// <summary>A plucked string: guitar, bowstring, wire.</summary>
    public Signal Pluck(float hertz, float? seconds = null, float brightness = 0.5f)
    {
        const float Sustain = 0.996f;
        var wire = Noise(1 / hertz).LowPass(hertz * (2 + 14 * brightness)).Samples;
        var at = 0;
        return Silence(seconds)
            .Map(
                (_, _) =>
                {
                    var (now, next) = (wire[at], (at + 1) % wire.Length);
                    wire[at] = Sustain * (now + wire[next]) / 2;
                    at = next;
                    return now;
                }
            )
            .HighPass(hertz / 2)
            .Fade(AttackSeconds, ReleaseSeconds)
            .Normalise();
    }

    /// <summary>A soft piano note (MIDI number). Force, 0 to 1, makes it louder and brighter.</summary>
    public Signal Piano(float note, float seconds = 3, float force = 0.6f)
    {
        const int Partials = 7;
        const float Stiffness = 0.0004f;
        const float SecondStringDetune = 1.0011f;
        var hertz = Hertz(note);
        var decay = 1.4f * MathF.Sqrt(Hertz(60) / hertz);
        var signal = Silence(seconds);
        for (var n = 1; n <= Partials; n++)
        {
            var partial = hertz * n * MathF.Sqrt(1 + Stiffness * n * n);
            var gain = MathF.Pow(n, force - 2.4f);
            signal.AddPartial(partial, gain, decay / n);
            signal.AddPartial(partial * SecondStringDetune, gain / 2, 1.8f * decay / n);
        }
        return signal.Fade(0.005f, MathF.Min(0.3f, seconds / 2)).Normalise(force);
    }

    /// <summary>Piano notes one after another, a step apart.</summary>
    public Signal Melody(float stepSeconds, params ReadOnlySpan<float> notes)
    {
        var signal = Silence();
        for (var i = 0; i < notes.Length; i++)
            signal.Add(Piano(notes[i], force: Range(0.5f, 0.65f)), at: i * stepSeconds);
        return signal;
    }

    /// <summary>Many small sounds scattered at random times and strengths: crackle, crunch, gravel.</summary>
    public Signal Grains(float perSecond, Func<Signal> grain, float? seconds = null)
    {
        var length = seconds ?? Length;
        var signal = Silence(length);
        for (var left = MathF.Ceiling(perSecond * length); left > 0; left--)
            signal.Add(grain(), at: Range(0, length), gain: MathF.Pow(Range(0.3f, 1), 2));
        return signal.Normalise();
    }

    /// <summary>A value that drifts smoothly between two bounds, for gusts and wavering pitch.</summary>
    public Func<float, float> Wander(float min, float max, float turnsPerSecond)
    {
        var knots = Enumerable.Range(0, (int)(Length * turnsPerSecond) + 2).Select(_ => Range(min, max)).ToArray();
        return time =>
        {
            var (knot, part) = ((int)(time * turnsPerSecond), time * turnsPerSecond % 1);
            return float.Lerp(
                knots[knot % knots.Length],
                knots[(knot + 1) % knots.Length],
                part * part * (3 - 2 * part)
            );
        };
    }

    static Signal Render(string name, float seconds, Func<Synth, Signal> recipe) =>
        recipe(new Synth(name, seconds)).Cut(seconds).HighPass(RumbleHertz);
}
