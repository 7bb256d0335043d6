/*
 * Renders the guitar's chords and three records from tables of notes. Record lays a tune over its
 * bars beat by beat, with a piano for bass and melody and Strum for the chords between, then ages
 * the whole mix. The guitar clips use the same Strum and chord tables. Static initialisers run in
 * the order they are written, so the chords must stay above the clips built from them, or those
 * would find null.
 */
namespace Tarnwick.Content;

/// <summary>The three records and the guitar's chords. Notes are MIDI numbers, and 0 is a rest.</summary>
static class Tunes
{
    const float RingOutSeconds = 3;

    /// <summary>
    /// In each chord the first note is the bass that Record gives to the piano, and the notes from
    /// the third on are what it strums. The guitar plays all five.
    /// </summary>
    static readonly int[] AMinor = [45, 52, 57, 60, 64];
    static readonly int[] CMajor = [48, 52, 55, 60, 64];
    static readonly int[] DMinor = [38, 50, 57, 62, 65];
    static readonly int[] EMajor = [40, 52, 56, 59, 64];
    static readonly int[] EMinor = [40, 52, 55, 59, 64];
    static readonly int[] FMajor = [41, 53, 57, 60, 65];
    static readonly int[] GMajor = [43, 50, 55, 59, 62];

    public static readonly AudioClip[] GuitarChords =
    [
        .. new[] { AMinor, FMajor, CMajor, GMajor, DMinor, EMajor }.Select(
            (chord, i) => Synth.Clip($"guitar {i}", 2.6f, s => Strum(s, chord).Reverb(0.15f))
        ),
    ];

    public static readonly AudioClip[] Records =
    [
        Record(
            "first snow",
            beat: 0.55f,
            [AMinor, DMinor, GMajor, CMajor, FMajor, DMinor, EMajor, AMinor],
            [76, 0, 72, 77, 76, 74, 71, 74, 79, 76, 0, 0, 81, 79, 77, 74, 77, 69, 71, 76, 68, 69, 0, 0]
        ),
        Record(
            "night shift",
            beat: 0.42f,
            [DMinor, FMajor, CMajor, AMinor, DMinor, GMajor, AMinor, DMinor],
            [
                69,
                0,
                74,
                76,
                77,
                0,
                72,
                69,
                67,
                72,
                76,
                74,
                72,
                0,
                69,
                0,
                77,
                76,
                74,
                81,
                79,
                0,
                74,
                71,
                72,
                76,
                69,
                72,
                74,
                0,
                0,
                0,
            ]
        ),
        Record(
            "the way home",
            beat: 0.48f,
            [CMajor, EMinor, FMajor, GMajor, AMinor, FMajor, GMajor, CMajor],
            [
                72,
                79,
                0,
                76,
                71,
                0,
                76,
                79,
                81,
                0,
                77,
                72,
                74,
                0,
                0,
                71,
                72,
                76,
                81,
                83,
                84,
                81,
                0,
                77,
                79,
                74,
                71,
                74,
                72,
                0,
                0,
                0,
            ]
        ),
    ];

    /// <summary>A piano over a plucked bass and chords, three times through, on a worn record.</summary>
    static AudioClip Record(string name, float beat, int[][] bars, int[] tune)
    {
        const int Verses = 3;
        // Whole division, so the tune's length must be a multiple of the number of bars: 24 notes
        // over 8 bars give 3 beats, 32 give 4. Fewer notes than bars would give 0 and a division
        // by zero below.
        int beatsPerBar = tune.Length / bars.Length;
        return Synth.Clip(
            name,
            Verses * tune.Length * beat + RingOutSeconds,
            s =>
            {
                var music = s.Silence();
                // Worked on the first record: beat 25 gives 25 / 3 = 8, which wraps to bar 0, and
                // note 25 % 24 = 1. Beats 24 to 47 are the middle verse.
                for (int i = 0; i < Verses * tune.Length; i++)
                {
                    var (chord, note) = (bars[i / beatsPerBar % bars.Length], tune[i % tune.Length]);
                    bool isMiddleVerse = i / tune.Length == 1;
                    // What Add returns is dropped here, so the loop relies on it mixing into music
                    // in place.
                    music.Add(
                        i % beatsPerBar == 0 ? s.Piano(chord[0], 2) : Strum(s, chord[2..]).Decay(0.3f),
                        i * beat,
                        0.3f
                    );
                    // Rests are sifted out before the middle verse drops the tune an octave, so a
                    // 0 never turns into note -12.
                    if (note > 0)
                        music.Add(s.Piano(isMiddleVerse ? note - 12 : note, 2.5f, s.Range(0.55f, 0.7f)), i * beat);
                }
                // The crackle goes in last, so the low-pass that dulls the music leaves it crisp.
                return music.Normalise().Reverb(0.2f).LowPass(3800).Add(GatheringSounds.Crackle(s, 7), gain: 0.03f);
            }
        );
    }

    /// <summary>
    /// Each string enters 0.025 s after the one before. The fifth starts at 0.1 s and, lasting 2.2
    /// s, ends at 2.3 s, inside the 2.4 s of silence it is laid into.
    /// </summary>
    static Signal Strum(Synth s, int[] chord) =>
        chord
            .Index()
            .Aggregate(
                s.Silence(2.4f),
                (sound, note) => sound.Add(s.Pluck(Synth.Hertz(note.Item), 2.2f), note.Index * 0.025f, 0.4f)
            );
}
