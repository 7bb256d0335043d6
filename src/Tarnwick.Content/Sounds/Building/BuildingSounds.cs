/*
 * Holds the sounds of building work, a door and a clock as ready-made clips, with Hammer,
 * Dismantle and Pipe as the recipes that several sounds share.
 */
namespace Tarnwick.Content;

static class BuildingSounds
{
    public static readonly AudioClip[] Hammering = [Hammer(3, 330), Hammer(2, 390), Hammer(3, 285)];

    public static readonly AudioClip[] Dismantling = [Dismantle(240), Dismantle(310)];

    public static readonly AudioClip DoorCreak = Synth.Clip("door creak", 0.6f, s => s.Creak(0.45f, 38, 75, 620));

    /// <summary>
    /// The first note is 740 Hz and the second 587, a falling major third.
    /// </summary>
    public static readonly AudioClip Cuckoo = Synth.Clip(
        "cuckoo",
        0.9f,
        s => s.Series(2, 0.24f, note => Pipe(s, note == 0 ? 740 : 587)).Reverb()
    );

    /// <summary>
    /// Four clicks that step down by 170 Hz: 1300, 1130, 960 and 790.
    /// </summary>
    public static readonly AudioClip CuckooHatch = Synth.Clip(
        "cuckoo hatch",
        0.9f,
        s => s.Series(4, 0.17f, tooth => s.Knock(1300 - 170 * tooth, 0.012f))
    );

    public static readonly AudioClip Tick = Synth.Clip("clock tick", 0.15f, s => s.Knock(1500, 0.01f));

    public static readonly AudioClip Tock = Synth.Clip("clock tock", 0.15f, s => s.Knock(1050, 0.013f));

    /// <summary>
    /// Each blow is 7% of the base higher than the one before: 330, 353 and 376 Hz for the first
    /// clip. The pitch in the name tells the variants apart.
    /// </summary>
    static AudioClip Hammer(int blows, float hertz) =>
        Synth.Clip(
            $"hammer {hertz}",
            0.9f,
            s => s.Series(blows, 0.15f, blow => s.Knock(hertz * (1 + 0.07f * blow)).Add(s.Thud(110, 0.04f))).Reverb()
        );

    /// <summary>
    /// The remainder makes the five knocks cycle through three pitches: 240 gives 312, 257, 202,
    /// then 312 and 257 again. The creak under them slows from 60 to 30 slips a second.
    /// </summary>
    static AudioClip Dismantle(float hertz) =>
        Synth.Clip(
            $"dismantle {hertz}",
            1,
            s =>
                s.Creak(0.22f, 60, 30, hertz * 2)
                    .Add(s.Series(5, 0.11f, board => s.Knock(hertz * (1.3f - 0.23f * (board % 3)), 0.04f)))
                    .Reverb()
        );

    // A stopped wooden pipe: nearly a pure tone, with a breath at its start.
    static Signal Pipe(Synth s, float hertz) =>
        s.Tone(hertz).Add(s.Burst(hertz * 2, 0.03f)).Decay(0.11f, attack: 0.025f);
}
