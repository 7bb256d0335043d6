/*
 * Makes the clips for the player's body, for handling things and for the interface. Each field is
 * a recipe of its own, built from Foley noises and, for sleep and quests, from notes. Hurts and
 * AddFuel have several takes; the others are single clips. Start times within a recipe depend on
 * the lengths of the sounds before them, so change them together.
 */
namespace Tarnwick.Content;

/// <summary>The player's body, his pack and the interface.</summary>
static class PlayerSounds
{
    /// <summary>
    /// The blow comes first and the cry 0.04 s later, as a reaction to it.
    /// </summary>
    public static readonly AudioClip[] Hurts = Synth.Takes(
        "hurt",
        4,
        0.5f,
        s =>
            s.Thud(90, 0.05f)
                .Add(s.Cry(s.Range(0.24f, 0.36f), (150, 138, 95), (s.Range(520, 680), 1150), breath: 0.7f), at: 0.04f),
        peak: 0.8f
    );

    /// <summary>
    /// The second shudder is lower and narrower: 700 to 1200 Hz after 900 to 1500.
    /// </summary>
    public static readonly AudioClip Shiver = Synth.Clip(
        "shiver",
        1.7f,
        s => s.Series(2, 0.8f, i => s.Swish(0.7f, 900 - 200 * i, 1500 - 300 * i, q: 2.5f).Tremolo(11, 0.8f)),
        peak: 0.3f
    );
    /// <summary>
    /// A breath in, then a voiced breath out that overlaps its last 0.1 s and ends at 2.1 of 2.2 s.
    /// </summary>
    public static readonly AudioClip Yawn = Synth.Clip(
        "yawn",
        2.2f,
        s => s.Swish(0.8f, 700, 1300).Gain(0.35f).Add(s.Cry(1.4f, (170, 185, 95), (600, 1000), breath: 1.4f), at: 0.7f),
        peak: 0.28f
    );
    /// <summary>
    /// With breath at 4 the noise far outweighs the voice. Cry normalises its result, so this
    /// changes the mixture and not the loudness.
    /// </summary>
    public static readonly AudioClip DryCough = Synth.Clip(
        "dry-cough",
        0.9f,
        s => s.Series(2, 0.28f, _ => s.Cry(0.24f, (160, 135, 110), (520, 1500), breath: 4).Decay(0.09f)),
        peak: 0.35f
    );
    /// <summary>
    /// Each bubble draws its start and end pitch separately, so some rise and some fall.
    /// </summary>
    public static readonly AudioClip StomachGrowl = Synth.Clip(
        "stomach",
        1.6f,
        s =>
            s.Grains(34, () => s.Tone(s.Range(90, 260), 0.08f, to: s.Range(140, 380)).Swell(0.3f))
                .Add(s.Growl(1.4f, 62, 170), gain: 0.6f)
                .LowPass(600)
                .Swell(0.4f),
        peak: 0.4f
    );

    /// <summary>
    /// The swish is as long as the clip, so both lengths must change together or its end is cut off
    /// or followed by silence.
    /// </summary>
    public static readonly AudioClip Whoosh = Synth.Clip("whoosh", 0.34f, s => s.Swish(0.34f, 280, 1250), peak: 0.3f);
    /// <summary>
    /// Two logs knock 0.09 s apart, then flames and embers follow; the crackle ends last, at 1.1 of
    /// 1.2 s.
    /// </summary>
    public static readonly AudioClip[] AddFuel = Synth.Takes(
        "add-fuel",
        3,
        1.2f,
        s =>
            s.Knock(s.Range(190, 260))
                .Add(s.Knock(s.Range(280, 360)), 0.09f, 0.5f)
                .Add(s.Swish(0.9f, 140, 480, q: 0.8f), 0.1f, 0.7f)
                .Add(s.Crunch(0.95f, 2600, 35), 0.15f, 0.5f),
        peak: 0.45f
    );
    /// <summary>
    /// A latch, a creaking lid and a stop: the creak ends at 0.46 s and the knock falls at 0.47, so
    /// a longer creak needs a later knock.
    /// </summary>
    public static readonly AudioClip OpenContainer = Synth.Clip(
        "open-container",
        0.75f,
        s => s.Clack(1300).Gain(0.5f).Add(s.Creak(0.38f, 45, 105, 520), 0.08f, 0.55f).Add(s.Knock(150, 0.035f), 0.47f),
        peak: 0.4f
    );
    /// <summary>
    /// The notes sink from 69 through 64 to 57, over the rustle of bedding.
    /// </summary>
    public static readonly AudioClip StartSleep = Synth.Clip(
        "start-sleep",
        4.6f,
        s => s.Rustle(0.8f, 1300).Gain(0.4f).Add(s.Melody(0.42f, 69, 64, 57), 0.2f).Reverb(0.3f),
        peak: 0.3f
    );
    /// <summary>
    /// The creak starts at 0.38 s, just as the rustle dies at 0.4, like a strap pulled tight at the
    /// end.
    /// </summary>
    public static readonly AudioClip WearCloth = Synth.Clip(
        "wear-cloth",
        0.75f,
        s => s.Rustle(0.4f, 1500).Add(s.Creak(0.25f, 110, 190, 2300), 0.38f, 0.4f),
        peak: 0.3f
    );
    public static readonly AudioClip Collect = Synth.Clip(
        "collect",
        0.32f,
        s => s.Rustle(0.17f, 1700).Add(s.Thud(240, 0.022f), 0.1f).Add(s.Knock(520, 0.014f), 0.11f, 0.35f),
        peak: 0.32f
    );
    /// <summary>
    /// The notes spell a rising D major chord, with a low D beneath and a high one at 0.85 s. Cut
    /// trims the ringing to the clip's length before Fade, so the last second fades to the very
    /// end.
    /// </summary>
    public static readonly AudioClip QuestComplete = Synth.Clip(
        "quest-complete",
        3.8f,
        s =>
            s.Melody(0.15f, 62, 69, 74, 78, 81)
                .Add(s.Piano(50, 3.5f, 0.6f))
                .Add(s.Piano(86, 2.5f, 0.4f), 0.85f)
                .Reverb(0.3f, 1.8f)
                .Cut(3.8f)
                .Fade(0, 1),
        peak: 0.45f
    );

    public static readonly AudioClip Click = Synth.Clip(
        "click",
        0.12f,
        s => s.Knock(680, 0.011f).Add(s.Thud(230, 0.014f), gain: 0.7f).LowPass(3200),
        peak: 0.22f
    );
    public static readonly AudioClip StartDrag = Synth.Clip(
        "start-drag",
        0.16f,
        s => s.Rustle(0.13f, 2000).Add(s.Knock(430, 0.012f), gain: 0.4f),
        peak: 0.2f
    );
    public static readonly AudioClip FinishDrag = Synth.Clip(
        "finish-drag",
        0.2f,
        s => s.Thud(170, 0.025f).Add(s.Rustle(0.1f, 1300), gain: 0.5f),
        peak: 0.28f
    );
    /// <summary>
    /// The thud and crunch land at 0.15 s, shortly before the swish of the throw ends at 0.18.
    /// </summary>
    public static readonly AudioClip Trash = Synth.Clip(
        "trash",
        0.5f,
        s =>
            s.Swish(0.18f, 500, 1300)
                .Gain(0.4f)
                .Add(s.Thud(120, 0.04f), 0.15f)
                .Add(s.Crunch(0.25f, 1500, 160), 0.15f, 0.6f),
        peak: 0.35f
    );
    /// <summary>
    /// Each stitch is a prick and, 0.04 s later, the thread drawn through. The third ends by about
    /// 0.94 of 1.1 s.
    /// </summary>
    public static readonly AudioClip RepairCloth = Synth.Clip(
        "repair-cloth",
        1.1f,
        s => s.Series(3, 0.32f, _ => s.Burst(2600, 0.005f).Add(s.Swish(0.22f, 1800, 3600, q: 3), 0.04f, 0.6f)),
        peak: 0.26f
    );
    /// <summary>
    /// Each blow pairs ringing metal with a duller knock from the same moment.
    /// </summary>
    public static readonly AudioClip RepairTool = Synth.Clip(
        "repair-tool",
        1.2f,
        s => s.Series(3, 0.26f, _ => s.Ring(0.07f, 1180, 1930, 3050).Gain(0.6f).Add(s.Knock(260))),
        peak: 0.36f
    );
    /// <summary>
    /// Seven quick clicks, the last at about 0.42 s, then a pause and two lower clacks at 0.68 and
    /// 0.8 s, like parts closing.
    /// </summary>
    public static readonly AudioClip RepairWeapon = Synth.Clip(
        "repair-weapon",
        1.1f,
        s => s.Series(7, 0.07f, _ => s.Clack(2100).Gain(0.4f)).Add(s.Clack(1050), 0.68f).Add(s.Clack(1400), 0.8f),
        peak: 0.36f
    );
}
