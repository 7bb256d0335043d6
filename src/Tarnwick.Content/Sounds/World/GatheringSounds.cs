/*
 * Synthesises the sounds of chopping, mining, falling trees and burning, and lends its building
 * blocks to other sound classes. Blow, Boom and Crackle each return an unfinished Signal from the
 * Synth they are given, so a caller can still shape, delay or mix it before it becomes a clip.
 * MachineSounds uses all three and Tunes uses Crackle, so retuning one of them changes sounds well
 * beyond this class.
 */
namespace Tarnwick.Content;

/// <summary>Tools on wood and stone, and fire.</summary>
static class GatheringSounds
{
    public static readonly AudioClip[] Chops = Synth.Takes(
        "chop",
        4,
        0.6f,
        s =>
            Blow(s, s.Range(170, 220))
                .Add(s.Noise().BandPass(s.Range(1500, 2200), 1.5f).Decay(0.015f), gain: 0.6f)
                .Reverb(0.15f)
    );

    public static readonly AudioClip[] Splinters = Synth.Takes(
        "splinter",
        2,
        1.1f,
        s =>
            s.Grains(70, () => s.Noise(0.03f).BandPass(s.Range(600, 2600), 3).Decay(0.007f))
                .Decay(0.3f)
                .Add(Blow(s, 120), gain: 0.6f)
                .Reverb(0.2f)
    );

    public static readonly AudioClip TreeFalling = Synth.Clip(
        "tree falling",
        2.4f,
        s => s.Creak(1.8f, 14, 70, 330).Add(s.Noise().BandPass(t => 500 + 500 * t).Swell(0.8f), gain: 0.4f).Reverb(0.2f)
    );

    /// <summary>
    /// The rush of branches comes first, and the crackle at 0.3 s and the boom at 0.35 s land on
    /// top of it. Both are added after the Gain, so only the rush is turned down by it.
    /// </summary>
    public static readonly AudioClip TreeLanding = Synth.Clip(
        "tree landing",
        2.2f,
        s =>
            s.Noise()
                .BandPass(1100, 0.6f)
                .Swell(0.2f)
                .Decay(0.6f)
                .Gain(0.4f)
                .Add(Boom(s, 0.25f), at: 0.35f)
                .Add(Crackle(s, 50).Decay(0.35f), at: 0.3f, gain: 0.5f)
                .Reverb(0.25f)
    );

    public static readonly AudioClip[] Picks = Synth.Takes(
        "pick",
        4,
        0.6f,
        s =>
            s.Ring(0.05f, s.Range(1700, 2100), 3100, 4700)
                .Gain(0.5f)
                .Add(s.Noise().BandPass(1300).Decay(0.03f))
                .Add(Blow(s, 140), gain: 0.5f)
                .Reverb(0.15f)
    );

    public static readonly AudioClip[] Crumbles = Synth.Takes(
        "crumble",
        2,
        1.5f,
        s =>
            s.Grains(45, () => s.Noise(0.08f).BandPass(s.Range(300, 1500), 4).Decay(0.02f))
                .Decay(0.45f)
                .Add(Boom(s, 0.15f))
                .Reverb(0.2f)
    );

    public static readonly AudioClip[] CrateHits = Synth.Takes(
        "crate hit",
        3,
        0.5f,
        s =>
            s.Ring(0.07f, s.Range(140, 175), 310, 520)
                .Add(s.Noise().BandPass(1100).Decay(0.035f), gain: 0.8f)
                .Reverb(0.12f)
    );

    /// <summary>
    /// Wander moves the rumble's loudness between 0.25 and 0.45, so the fire breathes but its bed
    /// never drops out. Crackle and hiss join after Shape and keep their own level.
    /// </summary>
    public static readonly AudioClip Fire = Synth.Loop(
        "fire",
        7,
        s =>
            s.Rumble()
                .LowPass(420)
                .Shape(s.Wander(0.25f, 0.45f, 1.5f))
                .Add(Crackle(s, 13))
                .Add(s.Noise().BandPass(3000), gain: 0.03f)
    );

    /// <summary>
    /// The pitch drops to 0.6 of its start, which gives the thump, and the noise sits at four times
    /// it: a blow at 200 Hz falls to 120 Hz under noise around 800 Hz.
    /// </summary>
    public static Signal Blow(Synth s, float hertz) =>
        s.Tone(hertz, 0.4f, to: hertz * 0.6f)
            .Decay(0.045f)
            .Add(s.Noise(0.4f).BandPass(hertz * 4, 2).Decay(0.025f), gain: 0.8f);

    public static Signal Boom(Synth s, float decay) =>
        s.Tone(70, 1.2f, to: 38).Decay(decay).Add(s.Rumble(1.2f).Decay(decay), gain: 0.8f);

    /// <summary>
    /// The grain is passed as a function, so that each one can draw its own pitch. Density is left
    /// to the caller: 13 for a fire, 60 for an electric arc.
    /// </summary>
    public static Signal Crackle(Synth s, float perSecond) =>
        s.Grains(perSecond, () => s.Noise(0.02f).BandPass(s.Range(1200, 4500), 2).Decay(0.004f));
}
