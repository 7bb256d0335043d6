using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Tarnwick.Engine;

/// <summary>A sound in the making. Every operation changes it in place and returns it, so recipes are chains. Times are seconds.</summary>
public sealed class Signal
{
    const int Rate = AudioClip.SampleRate;
    const float Butterworth = 0.707f;
    const int SamplesPerSweepStep = 64;

    internal Signal(float seconds) => Samples = new float[CountOf(seconds)];

    public float[] Samples { get; private set; }

    public float Length => (float)Samples.Length / Rate;

    /// <summary>Mixes another signal in, growing when it reaches past the end.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        var start = (int)(at * Rate);
        Resize(Math.Max(Samples.Length, start + other.Samples.Length));
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Replaces every sample by a function of its time and value.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = change((float)i / Rate, Samples[i]);
        return this;
    }

    public Signal Gain(float gain) => Map((_, sample) => sample * gain);

    /// <summary>Loudness as a function of time.</summary>
    public Signal Shape(Func<float, float> gainAt) => Map((time, sample) => sample * gainAt(time));

    /// <summary>A strike: up within the attack, then falling to a third every <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds, float attack = 0.002f) =>
        Shape(time => time < attack ? time / attack : MathF.Exp((attack - time) / seconds));

    /// <summary>A smooth rise to the top at a fraction of the length, and a smooth fall: whooshes, breaths, calls.</summary>
    public Signal Swell(float top = 0.5f) => Fade(Length * top, Length * (1 - top));

    public Signal Fade(float fadeIn, float fadeOut)
    {
        var last = Length - 1f / Rate;
        return Shape(time => Ease(time, fadeIn) * Ease(last - time, fadeOut));
    }

    public Signal Tremolo(float hertz, float depth = 0.5f) =>
        Shape(time => 1 - depth * (1 + MathF.Sin(MathF.Tau * hertz * time)) / 2);

    public Signal LowPass(float hertz, float q = Butterworth) => Filter(new LowPassFilter(Relative(hertz), q));

    public Signal HighPass(float hertz, float q = Butterworth) => Filter(new HighPassFilter(Relative(hertz), q));

    /// <summary>Keeps a band, narrower with a higher q, and brings the result back to full scale.</summary>
    public Signal BandPass(float hertz, float q = 1) => Filter(new BandPassFilter(Relative(hertz), q)).Normalise();

    /// <summary>A band that moves with time: gusts, swishes, vowels.</summary>
    public Signal BandPass(Func<float, float> hertzAt, float q = 1)
    {
        var filter = new BandPassFilter(Relative(hertzAt(0)), q);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerSweepStep == 0)
                filter.Change(Relative(hertzAt((float)i / Rate)), q);
            Samples[i] = filter.Process(Samples[i]);
        }
        return Normalise();
    }

    /// <summary>Rounds off the peaks, which thickens a bang or roughens a growl.</summary>
    public Signal Drive(float amount) => Map((_, sample) => MathF.Tanh(sample * amount));

    /// <summary>Adds a room whose tail dies away in about <paramref name="seconds"/>.</summary>
    public Signal Reverb(float wet = 0.25f, float seconds = 1.2f)
    {
        Resize(Samples.Length + CountOf(seconds));
        var room = new Reverberator(seconds);
        return Map((_, sample) => sample + wet * room.Process(sample));
    }

    public Signal Normalise(float peak = 1)
    {
        var loudest = 0f;
        foreach (var sample in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest > 0 ? Gain(peak / loudest) : this;
    }

    internal Signal Filter(IOnlineFilter filter) => Map((_, sample) => filter.Process(sample));

    public Signal Cut(float seconds)
    {
        Resize(CountOf(seconds));
        return this;
    }

    /// <summary>Blends all that lies past <paramref name="seconds"/> over the beginning, at equal power.</summary>
    internal Signal FoldInto(float seconds)
    {
        var count = CountOf(seconds);
        var overlap = Samples.Length - count;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            Samples[i] = Samples[i] * rising + Samples[count + i] * falling;
        }
        return Cut(seconds);
    }

    // A turning, shrinking complex number: far cheaper than a sine and an exponential for every sample.
    internal void AddPartial(float hertz, float gain, float decay)
    {
        const double Inaudible = 1e-4;
        if (hertz >= Rate / 2)
            return;
        var step = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hertz / Rate);
        var count = Math.Min(Samples.Length, (int)(-Math.Log(Inaudible) * decay * Rate));
        Complex value = gain;
        for (var i = 0; i < count; i++, value *= step)
            Samples[i] += (float)value.Imaginary;
    }

    static int CountOf(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    static double Relative(float hertz) => Math.Clamp(hertz / Rate, 0.0002, 0.45);

    static float Ease(float time, float duration) =>
        time >= duration ? 1 : (1 - MathF.Cos(MathF.PI * MathF.Max(0, time) / duration)) / 2;

    void Resize(int count)
    {
        var samples = Samples;
        Array.Resize(ref samples, count);
        Samples = samples;
    }
}
