/*
 * Synthesises machines, locks, electrical faults and the ride into the glade as static clips and
 * loops. The private helpers at the end make the parts: Engine a running motor, Tick a small
 * click, Clank struck metal, Ratchet a row of ticks and Arcing an electric buzz. The clips mix
 * these with Blow, Boom and Crackle from GatheringSounds. The order in a chain matters, since a
 * filter or fade touches only what was added before it.
 */
using static Tarnwick.Content.GatheringSounds;

namespace Tarnwick.Content;

/// <summary>Motors, locks, switches and hinges.</summary>
static class MachineSounds
{
    /// <summary>
    /// Over three seconds the 44 Hz voice makes 132 whole cycles and Engine's tremolo of 11 makes
    /// 33, so both meet themselves where the loop closes. Another length or pitch should keep the
    /// products whole.
    /// </summary>
    public static readonly AudioClip Motor = Synth.Loop(
        "lift motor",
        3,
        s => Engine(s, _ => 44).Add(s.Grains(6, () => Tick(s, 900)), gain: 0.15f)
    );

    /// <summary>
    /// Fade comes before the clanks, so the motor eases in and out while the metal stays sharp. The
    /// second clank, at 3.5 s, falls where the half-second fade-out of the four-second clip begins.
    /// </summary>
    public static readonly AudioClip Gate = Synth.Clip(
        "gate",
        4,
        s =>
            Engine(s, _ => 62)
                .Add(s.Creak(4, 60, 90, 900), gain: 0.15f)
                .Fade(0.4f, 0.5f)
                .Add(Clank(s, 210), gain: 0.8f)
                .Add(Clank(s, 150), at: 3.5f)
    );

    public static readonly AudioClip Panel = Synth.Clip("panel", 0.4f, s => Tick(s, 700).Add(Blow(s, 130), at: 0.06f));

    /// <summary>
    /// Seven teeth at 0.09 s span six gaps, 0.54 s, so the clank at 0.75 s comes after the last
    /// tooth. More teeth or a wider gap would need a later clank.
    /// </summary>
    public static readonly AudioClip WinchFitted = Synth.Clip(
        "winch fitted",
        1.6f,
        s => Ratchet(s, 7, 0.09f).Add(Clank(s, 170), at: 0.75f).Reverb()
    );

    public static readonly AudioClip RopeSnap = Synth.Clip(
        "rope snap",
        0.8f,
        s => s.Pluck(82).Decay(0.15f).Add(s.Noise().BandPass(2000).Decay(0.02f)).Reverb()
    );

    public static readonly AudioClip WinchLanding = Synth.Clip(
        "winch landing",
        1.2f,
        s => Boom(s, 0.14f).Add(Clank(s, 240), gain: 0.4f)
    );

    public static readonly AudioClip[] Hammering = Synth.Takes(
        "hammering",
        3,
        0.9f,
        s =>
            Blow(s, s.Range(230, 270))
                .Add(Blow(s, 280), at: s.Range(0.18f, 0.22f))
                .Add(Blow(s, 320), at: 0.42f)
                .Reverb(0.2f)
    );

    public static readonly AudioClip Key = Synth.Clip(
        "safe key",
        0.2f,
        s => Tick(s, 1300).Add(s.Ring(0.04f, 880, 1760), gain: 0.4f)
    );

    /// <summary>
    /// The second pair of notes is lower than the first, 147 after 196 Hz, and the fall is what
    /// makes it sound like a refusal.
    /// </summary>
    public static readonly AudioClip WrongCode = Synth.Clip(
        "wrong code",
        0.6f,
        s => s.Ring(0.09f, 196, 392).Add(s.Ring(0.14f, 147, 294), at: 0.15f).Add(Tick(s, 600))
    );

    public static readonly AudioClip Unlocked = Synth.Clip(
        "unlocked",
        2.2f,
        s => Ratchet(s, 3, 0.08f).Add(Clank(s, 160), at: 0.28f).Add(s.Creak(2, 40, 110, 620), gain: 0.3f).Reverb(0.15f)
    );

    public static readonly AudioClip Picking = Synth.Clip(
        "picking",
        0.6f,
        s => Ratchet(s, 5, 0.1f).Add(s.Noise().BandPass(3800, 4).Swell(), gain: 0.15f),
        peak: 0.4f
    );

    public static readonly AudioClip PinSet = Synth.Clip(
        "pin set",
        0.5f,
        s => Tick(s, 1500).Add(s.Ring(0.09f, 1320, 1980), at: 0.05f)
    );

    public static readonly AudioClip PinSlipped = Synth.Clip(
        "pin slipped",
        0.5f,
        s => Ratchet(s, 4, 0.035f).Add(Blow(s, 150), at: 0.15f)
    );

    public static readonly AudioClip Contact = Synth.Clip(
        "contact",
        0.5f,
        s => Blow(s, 260).Add(Tick(s, 1100)).Add(Arcing(s).Decay(0.08f), at: 0.03f, gain: 0.5f)
    );

    public static readonly AudioClip Hum = Synth.Loop(
        "hum",
        2,
        s => s.Voice(_ => 100, overtones: 5).LowPass(500).Add(s.Tone(50), gain: 0.6f),
        peak: 0.35f
    );

    /// <summary>
    /// Unlike the fire's, this Wander goes down to 0, so the arcing cuts out and returns.
    /// </summary>
    public static readonly AudioClip BrokenLine = Synth.Loop(
        "broken line",
        4,
        s => Arcing(s).Shape(s.Wander(0, 1, 6)),
        peak: 0.5f
    );

    /// <summary>
    /// The pitch climbs from 50 to 120 Hz in the first second, and Min then holds it there for the
    /// other.
    /// </summary>
    public static readonly AudioClip PowerOn = Synth.Clip(
        "power on",
        2,
        s => s.Voice(t => 50 + 70 * MathF.Min(t, 1)).LowPass(900).Swell(0.4f).Add(Clank(s, 200))
    );

    public static readonly AudioClip LampBlink = Synth.Clip(
        "lamp blink",
        0.9f,
        s => Arcing(s).Tremolo(9, 1).Swell(0.2f),
        peak: 0.35f
    );

    public static readonly AudioClip[] DoorCreaks = Synth.Takes(
        "door creak",
        3,
        0.9f,
        s => s.Creak(0.8f, 45, s.Range(90, 160), s.Range(520, 760)).Reverb(0.15f)
    );

    /// <summary>
    /// Three strokes, at 0, 0.9 and 1.8 s, are folded into one silent signal, so each rings on
    /// under the next.
    /// </summary>
    public static readonly AudioClip Bell = Synth.Clip(
        "shift bell",
        5,
        s =>
            Enumerable
                .Range(0, 3)
                .Aggregate(s.Silence(), (peal, i) => peal.Add(s.Ring(0.7f, 523, 1046, 1245, 1568), at: i * 0.9f))
                .Reverb()
    );

    public static readonly AudioClip Ride = Synth.Clip(
        "ride",
        10,
        s =>
            Engine(s, t => 66 + 7 * MathF.Sin(t * 1.1f) + t)
                .Add(s.Noise().BandPass(1400), gain: 0.12f)
                .Fade(1.5f, 0.4f),
        peak: 0.5f
    );

    /// <summary>
    /// The pitch sinks 17 Hz a second, from 76 to 16.5 at the end of the 3.5 s. It would reach zero
    /// near 4.5 s, so a longer clip needs a gentler slope.
    /// </summary>
    public static readonly AudioClip Stall = Synth.Clip(
        "stall",
        3.5f,
        s =>
            Engine(s, t => 76 - 17 * t)
                .Tremolo(4, 0.9f)
                .Fade(0.05f, 2)
                .Add(Clank(s, 130), at: 0.1f)
                .Add(Boom(s, 0.2f), at: 2.2f),
        peak: 0.6f
    );

    public static readonly AudioClip Gust = Synth.Clip(
        "gust",
        6,
        s => s.Noise().BandPass(s.Wander(300, 800, 0.6f), 3).Swell(),
        peak: 0.4f
    );

    static Signal Engine(Synth s, Func<float, float> hertzAt) =>
        s.Voice(hertzAt, overtones: 14).Drive(2).LowPass(700).Tremolo(11, 0.4f).Add(s.Rumble(), gain: 0.4f);

    static Signal Tick(Synth s, float hertz) => s.Burst(hertz * 2, 0.008f, q: 4);

    /// <summary>
    /// The multiples are deliberately not whole, which makes it sound like metal and not like a
    /// note: 200 Hz brings 460, 780 and 1220 with it.
    /// </summary>
    static Signal Clank(Synth s, float hertz) =>
        s.Ring(0.14f, hertz, hertz * 2.3f, hertz * 3.9f, hertz * 6.1f).Add(Tick(s, 800));

    static Signal Ratchet(Synth s, int teeth, float gap) => s.Series(teeth, gap, _ => Tick(s, 1200)).Gain(0.6f);

    static Signal Arcing(Synth s) => s.Voice(_ => 100, overtones: 30).BandPass(1500).Gain(0.4f).Add(Crackle(s, 60));
}
