/*
 * Makes the sounds of the outdoors: two loops of wind, and single noises and calls in several
 * takes. The loops are noise steered by slow Wander curves. The takes draw their pitches, counts
 * or lengths at random, and their peaks stay at 0.35 or below.
 */
namespace Tarnwick.Content;

static class NatureSounds
{
    public static readonly AudioClip Wind = Synth.Loop(
        "wind",
        24,
        s =>
        {
            // One curve drives pitch, loudness and whistle, so they swell together; a separate
            // curve for each would pull the gusts apart.
            var strength = s.Wander(0.3f, 1, 0.28f);
            // The band moves from 306 Hz at strength 0.3 to 600 at 1. The whistle's loudness is
            // the cube of the strength, 0.027 at the weakest, so it comes out only in strong
            // gusts.
            return s.Noise()
                .BandPass(time => 180 + 420 * strength(time), 0.9f)
                .LowPass(1600)
                .Shape(strength)
                .Add(
                    s.Noise()
                        .BandPass(time => 520 + 380 * strength(time), 14)
                        .Shape(time => MathF.Pow(strength(time), 3)),
                    gain: 0.2f
                )
                .Add(s.Rumble(), gain: 0.3f);
        }
    );

    /// <summary>The wind as it is heard through walls.</summary>
    public static readonly AudioClip Draught = Synth.Loop(
        "draught",
        16,
        s =>
            s.Rumble()
                .Shape(s.Wander(0.5f, 1, 0.3f))
                .Add(s.Noise().BandPass(s.Wander(240, 340, 0.4f), 16), gain: 0.22f),
        peak: 0.45f
    );

    /// <summary>
    /// The swish lasts the whole 5 s and is highest in the middle; the rustle runs from 0.6 to 4.6
    /// s, inside it.
    /// </summary>
    public static readonly AudioClip[] Gusts = Synth.Takes(
        "gust",
        3,
        5,
        s => s.Swish(5, 260, s.Range(700, 1000), q: 2).Add(s.Rustle(4, 3000), 0.6f, 0.12f),
        peak: 0.35f
    );

    public static readonly AudioClip[] Songbirds = Synth.Takes(
        "songbird",
        5,
        2.6f,
        s =>
        {
            // Drawn outside the series so that a song keeps its two starting pitches, such as 4000
            // and 4000 × 0.8 = 3200 Hz, in turn. Only the pitch each note glides to is drawn anew.
            var (high, fall) = (s.Range(3300, 4400), s.Range(0.72f, 0.86f));
            return s.Series(
                    s.Pick(4, 5, 6, 8),
                    s.Range(0.15f, 0.22f),
                    i => s.Tone(i % 2 == 0 ? high : high * fall, 0.11f, to: high * s.Range(0.7f, 0.95f)).Swell(0.3f)
                )
                .Reverb(0.3f);
        },
        peak: 0.16f
    );

    public static readonly AudioClip[] Woodpeckers = Synth.Takes(
        "woodpecker",
        2,
        2.2f,
        s =>
        {
            // Drawn once per take, because all the pecks strike the same trunk.
            var trunk = s.Range(620, 780);
            // Sixteen pecks in about 0.8 s, falling from full gain to 1 - 15 / 20 = 0.25.
            return s.Series(16, 0.052f, i => s.Knock(trunk, 0.008f).Gain(1 - i / 20f)).Reverb(0.45f);
        },
        peak: 0.28f
    );

    public static readonly AudioClip[] Ravens = Synth.Takes(
        "raven",
        3,
        2.8f,
        s =>
            s.Series(
                    s.Pick(2, 3),
                    0.5f,
                    _ => s.Cry(0.26f, (330, 400, 300), (1050, 1700), breath: 0.5f).Tremolo(58, 0.8f)
                )
                .Reverb(0.4f),
        peak: 0.26f
    );

    /// <summary>
    /// The slips quicken from 11 to 18 a second up to 30 to 55, as when timber gives way. The
    /// longest creak is 1.7 s, so 1.3 s remain for the reverb.
    /// </summary>
    public static readonly AudioClip[] Creaks = Synth.Takes(
        "timber-creak",
        3,
        3,
        s => s.Creak(s.Range(1, 1.7f), s.Range(11, 18), s.Range(30, 55), s.Range(260, 400)).Reverb(0.35f),
        peak: 0.26f
    );

    /// <summary>
    /// The second howl answers at half gain while the first still sounds. At the latest it ends at
    /// 1.6 + 3.4 = 5 s, which leaves 1.5 s for the long reverb; the low-pass dulls both, as
    /// distance does.
    /// </summary>
    public static readonly AudioClip[] FarHowls = Synth.Takes(
        "far-howl",
        3,
        6.5f,
        s => AnimalVoices.Howl(s).Add(AnimalVoices.Howl(s), s.Range(1, 1.6f), 0.5f).LowPass(900).Reverb(0.7f, 2.2f),
        peak: 0.24f
    );

    /// <summary>
    /// The glide to 1900 Hz takes 0.08 s but the decay is 0.018, so mostly its beginning is heard.
    /// </summary>
    public static readonly AudioClip[] Drips = Synth.Takes(
        "drip",
        3,
        1.6f,
        s => s.Tone(s.Range(800, 1100), 0.08f, to: 1900).Decay(0.018f).Reverb(0.6f, 1.5f),
        peak: 0.18f
    );
}
