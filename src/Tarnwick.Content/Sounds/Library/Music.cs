/*
 * Renders the game's music to clips from short scores. Piece reads bars of text: PlayHand splits
 * each hand into notes, PitchOf turns a note into a MIDI number, and the piano sound is mixed into
 * one signal at its time. Fight instead repeats a riff of MIDI numbers over a drone and drums. A
 * bar needs its '|' even when the tune rests, and a note needs a capital letter and a one-digit
 * octave.
 */
namespace Tarnwick.Content;

/// <summary>Sparse piano for the hours of the day and the menu, and drums and low strings for a fight.</summary>
static class Music
{
    /// <summary>
    /// A tune needs this many entries to fill its bar. Chord notes take half a beat each, so more
    /// than eight would spill into the next bar.
    /// </summary>
    const int BeatsPerBar = 4;
    /// <summary>
    /// Both the length of each piano note and the time added after the last bar, so that even the
    /// final note can ring out.
    /// </summary>
    const float TailSeconds = 6;
    /// <summary>
    /// Decides how many beats fit as well: about 85 for Wolves and 59 for Bear.
    /// </summary>
    const float FightSeconds = 17;

    // A bar is "chord | tune". The chord is spread over the bar by the left hand; the tune has a note or a dot to each beat.
    public static readonly AudioClip Morning = Piece(
        "morning",
        beatSeconds: 0.85f,
        "D3 A3 E4 | . . F#5 A5",
        "G2 D3 B3 | B5 . A5 .",
        "B2 F#3 D4 | F#5 . . E5",
        "A2 E3 C#4 | E5 . . .",
        "D3 A3 F#4 | . D5 F#5 A5",
        "G2 D3 B3 | D6 . B5 A5",
        "E3 B3 G4 | G5 . F#5 D5",
        "A2 E3 D4 | E5 . . .",
        "G2 D3 A3 | . . B4 D5",
        "F#2 D3 A3 | A5 . F#5 .",
        "E2 B2 G3 | G5 F#5 E5 .",
        "A2 E3 C#4 | . . A4 E5",
        "D2 A2 F#3 | D5 . . .",
        "D3 A3 | . . A5 ."
    );

    /// <summary>
    /// Flats are written as sharps, since PitchOf knows only '#': A#2 is B flat. Four dots give the
    /// right hand a bar of rest.
    /// </summary>
    public static readonly AudioClip Afternoon = Piece(
        "afternoon",
        beatSeconds: 0.95f,
        "F2 C3 A3 | A4 . C5 .",
        "C3 G3 E4 | G5 . . E5",
        "D3 A3 F4 | F5 . E5 C5",
        "A#2 F3 C4 | D5 . . .",
        "F2 C3 A3 | A4 C5 G5 .",
        "A2 E3 C4 | A5 . G5 E5",
        "A#2 F3 D4 | F5 . D5 .",
        "C3 G3 | . . . .",
        "D3 A3 E4 | . F5 A5 C6",
        "A#2 F3 D4 | A5 . . F5",
        "G2 D3 A#3 | G5 . D5 E5",
        "F2 C3 A3 | F5 . . .",
        "F3 C4 | . . C5 ."
    );

    public static readonly AudioClip Evening = Piece(
        "evening",
        beatSeconds: 1.05f,
        "A2 E3 B3 | . . E5 C5",
        "F2 C3 A3 | A4 . . .",
        "C3 G3 E4 | . G4 C5 E5",
        "G2 D3 B3 | D5 . . B4",
        "A2 E3 C4 | C5 . E5 A5",
        "F2 C3 A3 | G5 . E5 .",
        "D3 A3 F4 | F5 E5 D5 .",
        "E2 B2 G3 | B4 . . .",
        "F2 C3 E4 | . A4 C5 .",
        "G2 D3 B3 | D5 . B4 G4",
        "A2 E3 B3 | A4 . . .",
        "A2 E3 | . . E5 ."
    );

    /// <summary>
    /// The slowest piece: ten bars of 4 × 1.3 s and the tail make 58 s.
    /// </summary>
    public static readonly AudioClip Night = Piece(
        "night",
        beatSeconds: 1.3f,
        "E2 B2 | . . B5 .",
        "C3 G3 | G5 . . F#5",
        "A2 E3 | E5 . . .",
        "E2 B2 | . . . B4",
        "G2 D3 | D5 . A5 .",
        "C3 G3 | B5 . . E6",
        "A2 E3 C4 | . . G5 .",
        "B2 F#3 | F#5 . . .",
        "E2 B2 G3 | . E5 . .",
        "E3 | . . B5 ."
    );

    /// <summary>Dies away to silence, so it can be looped.</summary>
    public static readonly AudioClip Menu = Piece(
        "menu",
        beatSeconds: 0.9f,
        "D2 A2 F3 | . . A4 D5",
        "A#2 F3 D4 | F5 . E5 D5",
        "F2 C3 A3 | C5 . . A4",
        "C3 G3 E4 | G4 . . .",
        "D2 A2 F3 | . . A4 D5",
        "A#2 F3 D4 | F5 . G5 A5",
        "G2 D3 A#3 | G5 . F5 D5",
        "A2 E3 D4 | E5 . . .",
        "A#2 F3 C4 | . D5 F5 A5",
        "F2 C3 A3 | C6 . A5 .",
        "G2 D3 A#3 | A#5 A5 G5 D5",
        "D3 A3 E4 | F5 . . .",
        "A#2 F3 D4 | . . D5 F5",
        "C3 G3 E4 | E5 . C5 .",
        "D2 A2 F3 | D5 . . .",
        "D3 A3 | . . A5 ."
    );

    /// <summary>
    /// The riff circles A2, which is 45, with its neighbour 46 and the fifth 52. Eight steps of 0.2
    /// s make a round of 1.6 s.
    /// </summary>
    public static readonly AudioClip Wolves = Fight(
        "wolves",
        beatSeconds: 0.2f,
        riff: [45, 45, 52, 45, 46, 45, 52, 51],
        drumHertz: 85
    );

    /// <summary>
    /// Starts from D2, which is 38, and leans on 39 and the tritone 44; a round takes 2.32 s.
    /// </summary>
    public static readonly AudioClip Bear = Fight(
        "bear",
        beatSeconds: 0.29f,
        riff: [38, 38, 39, 38, 38, 44, 38, 41],
        drumHertz: 62
    );

    /// <summary>
    /// The length follows from the score: the 14 bars of Morning last 14 × 4 × 0.85 + 6 = 53.6 s,
    /// so bars can be added without touching anything else.
    /// </summary>
    static AudioClip Piece(string name, float beatSeconds, params string[] bars) =>
        Synth.Clip(
            $"music-{name}",
            bars.Length * BeatsPerBar * beatSeconds + TailSeconds,
            s =>
            {
                var piece = s.Silence();
                for (var bar = 0; bar < bars.Length; bar++)
                {
                    // Index 0 is the chord and 1 the tune. A bar without '|' would yield one part
                    // and fail at hands[1].
                    var hands = bars[bar].Split('|');
                    PlayHand(hands[0], bar, beatsPerNote: 0.5f, force: 0.4f);
                    PlayHand(hands[1], bar, beatsPerNote: 1, force: 0.52f);
                }
                return piece.LowPass(3800).Reverb(0.3f, 3.2f);

                // Mixes one hand of one bar into piece. The fourth tune entry of the third bar of
                // Morning falls at (2 × 4 + 3) × 0.85 = 9.35 s, plus a delay of 0.01 to 0.04 s.
                void PlayHand(string notes, int bar, float beatsPerNote, float force)
                {
                    foreach (var (step, note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
                    {
                        // A pianist is never quite on the beat, nor twice equally loud.
                        var at = (bar * BeatsPerBar + step * beatsPerNote) * beatSeconds + s.Range(0.01f, 0.04f);
                        // A dot is silent but has used up its step, so ". . F#5 A5" sounds on
                        // beats three and four. PitchOf takes a letter's place in its spaced
                        // string as semitones: F#5 is 5 + 1 + 12 × 6 = 78.
                        if (note != ".")
                            piece.Add(
                                s.Piano(PitchOf(note), TailSeconds, force * s.Range(0.88f, 1.1f))
                                    .Fade(0, TailSeconds * 0.8f),
                                at
                            );
                    }
                }
            }
        );

    static AudioClip Fight(string name, float beatSeconds, int[] riff, float drumHertz) =>
        Synth.Clip(
            $"music-{name}",
            FightSeconds,
            s =>
            {
                // A drone an octave below the riff's first note, pulsing once a beat: five times a
                // second at 0.2 s.
                var fight = s.Voice(_ => Synth.Hertz(riff[0] - 12))
                    .LowPass(260)
                    .Tremolo(1 / beatSeconds, 0.4f)
                    .Gain(0.2f);
                for (var beat = 0; beat * beatSeconds < FightSeconds; beat++)
                {
                    var (at, step) = (beat * beatSeconds, beat % riff.Length);
                    fight.Add(s.Piano(riff[step], beatSeconds * 1.6f, force: 0.9f), at, gain: 0.5f);
                    // Drums fall on steps 0, 3 and 6, so eight steps group as 3 + 3 + 2, with the
                    // accent on the first.
                    if (step % 3 == 0)
                        fight.Add(
                            s.Thud(drumHertz, 0.11f).Add(s.Burst(320, 0.03f), gain: 0.4f),
                            at,
                            gain: step == 0 ? 1 : 0.6f
                        );
                    // The integer division counts rounds of the riff, and only odd ones pass: the
                    // second, fourth and so on. For Wolves the first comes at beat 8, 1.6 s in,
                    // with note 81 and, a beat later, the clashing 82.
                    if (step == 0 && beat / riff.Length % 2 == 1)
                        fight.Add(s.Piano(riff[0] + 36).Add(s.Piano(riff[0] + 37), at: beatSeconds), at, gain: 0.4f);
                }
                // Cut follows Reverb to trim any echo past the end, and Fade comes last so that
                // its 2.5 s finish where the clip does.
                return fight.Reverb(0.2f, 1.6f).Cut(FightSeconds).Fade(0.05f, 2.5f);
            }
        );

    /// <summary>The MIDI number of a note written like "F#5".</summary>
    static int PitchOf(string note) =>
        "C D EF G A B".IndexOf(note[0]) + (note.Contains('#') ? 1 : 0) + 12 * (note[^1] - '0' + 1);
}
