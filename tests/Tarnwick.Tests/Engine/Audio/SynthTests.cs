/*
 * Checks the samples that Synth makes, by measuring them rather than comparing them with stored
 * sound. Clips are tested for length, peak, quiet ends and repeatability, loops for a smooth join,
 * and notes for pitch.
 */
namespace Tarnwick.Tests;

public sealed class SynthTests
{
    [Fact]
    public void A_clip_has_its_length_and_peak_quiet_ends_and_the_same_samples_every_time()
    {
        static AudioClip Make() =>
            Synth.Clip("thud", 0.5f, s => s.Noise().BandPass(400).Add(s.Piano(60)).Reverb(), peak: 0.5f);
        var samples = Make().Samples;
        Assert.Equal(AudioClip.SampleRate / 2, samples.Length);
        Assert.Equal(0.5f, samples.Max(MathF.Abs), tolerance: 1e-4f);
        Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), tolerance: 1e-3f);
        Assert.Equal(samples, Make().Samples);
    }

    [Fact]
    public void A_loop_has_no_seam()
    {
        // At 110.3 Hz one second holds no whole number of cycles, so a loop merely cut off would
        // jump where its end meets its start.
        var samples = Synth.Loop("drone", 1, s => s.Tone(110.3f).Add(s.Rumble())).Samples;
        var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
    }

    [Theory]
    [InlineData("piano")]
    [InlineData("pluck")]
    [InlineData("ring")]
    public void Notes_are_in_tune(string kind)
    {
        var hertz = Synth.Hertz(57);
        var samples = Synth
            .Clip(
                kind,
                1,
                s =>
                    kind switch
                    {
                        "piano" => s.Piano(57),
                        "pluck" => s.Pluck(hertz),
                        _ => s.Ring(0.3f, hertz),
                    }
            )
            .Samples;
        // Finds the pitch by autocorrelation: the lag at which the sound best matches itself is
        // one period. Lags 150 to 249 span less than an octave, so two periods cannot win. They
        // hold the period of 220 Hz only for sample rates from 33,000 to about 54,780.
        var period = Enumerable.Range(150, 100).MaxBy(lag => samples.Zip(samples.Skip(lag), (a, b) => a * b).Sum());
        Assert.Equal(220, (float)AudioClip.SampleRate / period, tolerance: 2);
    }
}
