/*
 * Builds the voices of seven animals as static tables that pair sound event types with synthesised
 * clips. Nearly every pair comes from Call, which turns a recipe into two takes, names them and
 * sets a priority; the recipes mix Foley's cries, growls and knocks with the small voices at the
 * end of the class. The fields are filled in the order they are written, so Hoots has to stay
 * above Owl, which reads it.
 */
namespace Tarnwick.Content;

static class AnimalVoices
{
    /// <summary>
    /// The hoots start at 0, 0.75 and 1 s; the last one ends at 1.6 s, which leaves 1.2 s of the
    /// clip for the echo.
    /// </summary>
    public static readonly AudioClip[] Hoots = Synth.Takes(
        "owl-hoot",
        3,
        2.8f,
        s => Hoot(s, 0.4f).Add(Hoot(s, 0.18f), 0.75f, 0.7f).Add(Hoot(s, 0.6f), 1).Reverb(0.4f),
        peak: 0.35f
    );

    /// <summary>
    /// Each length must hold its recipe: the barks of SpottedVictim start at 0.75 and 1.02 s and
    /// last 0.2 s, so they end at 1.22 of 1.4 s.
    /// </summary>
    public static readonly SoundEventRegistry Wolf = new(
        Call(SoundEventType.Idle, "wolf", 5, s => Howl(s).Reverb(0.4f, 1.6f), peak: 0.4f),
        Call(
            SoundEventType.SpottedVictim,
            "wolf",
            1.4f,
            s => s.Growl(0.8f, 105, 480).Gain(0.6f).Add(Bark(s, 300), 0.75f).Add(Bark(s, 280), 1.02f)
        ),
        Call(SoundEventType.ReadyForAttack, "wolf", 2.2f, s => s.Growl(s.Range(1.3f, 1.8f), 92, 420), peak: 0.45f),
        Call(SoundEventType.Attack, "wolf", 0.7f, s => s.Knock(900, 0.008f).Add(s.Growl(0.55f, 170, 700))),
        Call(
            SoundEventType.Whining,
            "wolf",
            2.4f,
            s => s.Series(3, 0.3f, _ => s.Cry(0.22f, (900, 1250, 850), (1200, 2400), breath: 0.1f)),
            peak: 0.4f
        ),
        Call(SoundEventType.Death, "wolf", 1.3f, s => s.Cry(1.1f, (800, 1000, 380), (1000, 2000)))
    );

    /// <summary>
    /// Series may start a sound up to an eighth of its gap late, so the third idle growl ends by
    /// 0.84 + 0.05 + 0.32 = 1.21 s, inside the 1.6 s clip.
    /// </summary>
    public static readonly SoundEventRegistry Bear = new(
        Call(SoundEventType.Idle, "bear", 1.6f, s => s.Series(3, 0.42f, _ => s.Growl(0.32f, 68, 260)), peak: 0.4f),
        Call(SoundEventType.SpottedVictim, "bear", 2.8f, s => Roar(s, 1.9f).Reverb(0.25f), peak: 0.8f),
        Call(
            SoundEventType.ReadyForAttack,
            "bear",
            2.4f,
            s => s.Series(3, 0.6f, _ => s.Growl(0.5f, 62, 280)),
            peak: 0.5f
        ),
        Call(SoundEventType.Attack, "bear", 1, s => s.Thud(75, 0.07f).Add(Roar(s, 0.9f)), peak: 0.8f),
        Call(SoundEventType.Whining, "bear", 2.8f, s => s.Cry(1.2f, (150, 190, 120), (450, 900), breath: 0.5f)),
        Call(
            SoundEventType.Death,
            "bear",
            2.4f,
            s => s.Cry(2.1f, (130, 140, 50), (380, 800), breath: 0.9f).Tremolo(19, 0.5f).Add(s.Thud(60, 0.12f), 0.65f)
        )
    );

    /// <summary>
    /// Only idling, whining and death are given; the hunting types that Wolf and Bear have get no
    /// pair here.
    /// </summary>
    public static readonly SoundEventRegistry Deer = new(
        Call(
            SoundEventType.Idle,
            "deer",
            2.2f,
            s => s.Cry(1.1f, (150, 205, 130), (520, 1300), breath: 0.4f).Tremolo(30, 0.3f).Reverb(0.3f),
            peak: 0.35f
        ),
        Call(
            SoundEventType.Whining,
            "deer",
            3,
            s => s.Cry(0.6f, (380, 470, 350), (900, 1900)).Tremolo(16, 0.5f),
            peak: 0.45f
        ),
        Call(
            SoundEventType.Death,
            "deer",
            1.4f,
            s => s.Cry(1.1f, (400, 420, 170), (800, 1600), breath: 0.5f).Add(s.Thud(80, 0.08f), 0.65f)
        )
    );

    /// <summary>
    /// The peak of 0.1 for idling is the lowest in this class, so the sniffing stays far quieter
    /// than the cries.
    /// </summary>
    public static readonly SoundEventRegistry Rabbit = new(
        Call(SoundEventType.Idle, "rabbit", 0.7f, s => s.Series(4, 0.11f, _ => s.Swish(0.07f, 2200, 3600)), peak: 0.1f),
        Call(
            SoundEventType.Whining,
            "rabbit",
            2.2f,
            s => s.Series(2, 0.2f, _ => s.Cry(0.14f, (1500, 1900, 1500), (1900, 3600))),
            peak: 0.28f
        ),
        Call(SoundEventType.Death, "rabbit", 0.5f, s => s.Cry(0.36f, (1700, 2000, 1100), (1900, 3400)), peak: 0.35f)
    );

    // The cock's song: clicks that run together, a pop, and a scrape.
    public static readonly SoundEventRegistry Capercaillie = new(
        Call(
            SoundEventType.Idle,
            "capercaillie",
            3,
            s =>
                s.Series(4, 0.28f, _ => s.Knock(1500, 0.007f))
                    .Add(s.Series(7, 0.06f, _ => s.Knock(1600, 0.006f)), 1.15f)
                    .Add(s.Knock(620, 0.02f), 1.65f)
                    .Add(s.Series(4, 0.2f, _ => s.Swish(0.16f, 2600, 4400, q: 3)), 1.8f, 0.4f),
            peak: 0.3f
        ),
        Call(SoundEventType.Death, "capercaillie", 1, s => Squawk(s, 520), peak: 0.45f)
    );

    /// <summary>
    /// The idle pair skips Call so that it can share the three takes in Hoots; its Priority is
    /// therefore left at SoundEvent's own default.
    /// </summary>
    public static readonly SoundEventRegistry Owl = new(
        new SoundEventTypePair(SoundEventType.Idle, new SoundEvent { _audioClips = Hoots }),
        Call(SoundEventType.Death, "owl", 1, s => Squawk(s, 1100), peak: 0.4f)
    );

    /// <summary>
    /// The number of barks is picked once for a whole series, so a take has either one or two.
    /// </summary>
    public static readonly SoundEventRegistry Dog = new(
        Call(
            SoundEventType.Idle,
            "dog",
            1.2f,
            s => s.Series(s.Pick(1, 2), 0.3f, _ => Bark(s, 430)).Reverb(0.15f, 0.7f),
            peak: 0.4f
        )
    );

    /// <summary>
    /// The pitch climbs from 290 to 470 Hz in the first third and sinks to 360 by the end.
    /// NatureSounds.FarHowls uses this too, so a change here is also heard there.
    /// </summary>
    public static Signal Howl(Synth s) => s.Cry(s.Range(2.8f, 3.4f), (290, 470, 360), (480, 940), breath: 0.05f);

    /// <summary>
    /// The pitches are shares of hertz: 430 gives 344, 494.5 and 258 Hz. Cry ends by normalising,
    /// so Drive meets the same level whatever the pitch.
    /// </summary>
    static Signal Bark(Synth s, float hertz) =>
        s.Cry(0.2f, (hertz * 0.8f, hertz * 1.15f, hertz * 0.6f), (750, 1500), breath: 0.9f)
            .Drive(2)
            .Decay(0.1f, attack: 0.01f);

    /// <summary>
    /// The two growls lie about an octave apart, and each draws its own tremolo and wander, so they
    /// waver against each other.
    /// </summary>
    static Signal Roar(Synth s, float seconds) => s.Growl(seconds, 118, 520).Add(s.Growl(seconds, 58, 220));

    /// <summary>
    /// Cry low-passes at twice the upper mouth value, here 840 Hz, which removes most overtones and
    /// leaves a round, hollow tone.
    /// </summary>
    static Signal Hoot(Synth s, float seconds) => s.Cry(seconds, (340, 385, 345), (380, 420), breath: 0.05f);

    /// <summary>
    /// A cry, then six wing beats that fade from full gain to 1 - 5 / 7 = 0.29. The divisor is a
    /// float because integer division would give 0 for each i and no fading.
    /// </summary>
    static Signal Squawk(Synth s, float hertz) =>
        s.Cry(0.32f, (hertz, hertz * 1.3f, hertz * 0.7f), (1400, 2600), breath: 0.8f)
            .Add(s.Series(6, 0.11f, i => s.Swish(0.09f, 300, 900).Gain(1 - i / 7f)), 0.1f, 0.6f);

    /// <summary>
    /// The clip name joins both parts, as in "wolf-Death". A recipe should take its random values
    /// from the Synth it is given, and its sounds should end within the given seconds.
    /// </summary>
    static SoundEventTypePair Call(
        SoundEventType type,
        string animal,
        float seconds,
        Func<Synth, Signal> recipe,
        float peak = 0.6f
    ) =>
        new(
            type,
            new SoundEvent
            {
                Priority = PriorityOf(type),
                _audioClips = Synth.Takes($"{animal}-{type}", 2, seconds, recipe, peak),
            }
        );

    /// <summary>
    /// Idle and any type not listed share 0, so a new event type gets the lowest rank until it has
    /// a case here.
    /// </summary>
    static int PriorityOf(SoundEventType type) =>
        type switch
        {
            SoundEventType.Death => 5,
            SoundEventType.Whining => 4,
            SoundEventType.Attack => 3,
            SoundEventType.SpottedVictim => 2,
            SoundEventType.ReadyForAttack => 1,
            _ => 0,
        };
}
