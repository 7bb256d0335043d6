/*
 * Synthesises the reports, handling noises and impacts of the guns and the bow as static clips.
 * The field initialisers do the work once, when the runtime initialises the class, so callers only
 * read finished clips. Gun reports go through Shots and gun actions through Action, two recipes
 * that turn a few numbers into layered signals, while the bow, raising and hit sounds spell out
 * their own chains. Peaks run from 0.2 for easing the bow to 0.8 for a gunshot.
 */
namespace Tarnwick.Content;

static class WeaponSounds
{
    /// <summary>
    /// One decay figure times several layers of the blast: here the crack fades over 0.045 / 3 =
    /// 0.015, the body, at 170 * 3 = 510 Hz, over 0.045, and the late echo over 0.09. The rumbling
    /// tail follows the clip's length instead, 1.6 / 7 or about 0.23, so a longer shot also rumbles
    /// longer.
    /// </summary>
    public static readonly AudioClip[] PistolShots = Shots(
        "pistol",
        seconds: 1.6f,
        crack: 1900,
        boom: 170,
        decay: 0.045f
    );
    public static readonly AudioClip[] RifleShots = Shots("rifle", seconds: 2.6f, crack: 2500, boom: 115, decay: 0.08f);
    public static readonly AudioClip[] ShotgunShots = Shots(
        "shotgun",
        seconds: 2.4f,
        crack: 1100,
        boom: 85,
        decay: 0.12f
    );
    public static readonly AudioClip[] BowShots = Synth.Takes(
        "bow-shot",
        3,
        0.55f,
        s =>
            s.Pluck(s.Range(92, 104), 0.4f, 0.35f)
                .Decay(0.08f)
                .Add(s.Knock(210), gain: 0.6f)
                .Add(s.Swish(0.3f, 900, 2600, q: 2.5f), 0.02f, 0.4f),
        peak: 0.5f
    );

    public static readonly AudioClip DrawBow = Synth.Clip(
        "draw-bow",
        0.85f,
        s => s.Knock(620, 0.012f).Gain(0.5f).Add(s.Creak(0.7f, 26, 75, 430), 0.1f).Add(s.Rustle(0.5f), gain: 0.25f),
        peak: 0.28f
    );
    public static readonly AudioClip EaseBow = Synth.Clip(
        "ease-bow",
        0.5f,
        s => s.Creak(0.35f, 65, 24, 400).Add(s.Rustle(0.4f, 1600), gain: 0.4f),
        peak: 0.2f
    );
    public static readonly AudioClip RaiseGun = Synth.Clip(
        "raise-gun",
        0.45f,
        s => s.Rustle(0.28f, 1500).Add(s.Clack(1500), 0.24f, 0.7f),
        peak: 0.28f
    );
    public static readonly AudioClip LowerGun = Synth.Clip(
        "lower-gun",
        0.4f,
        s => s.Clack(1150).Gain(0.4f).Add(s.Rustle(0.32f, 1300), 0.03f),
        peak: 0.22f
    );
    /// <summary>
    /// The gap sets both the pause and the length. Here the clip lasts 0.34 + 0.45 = 0.79 s and the
    /// last clack falls at 0.34 + 0.14 = 0.48 s, so whatever the gap, 0.31 s remain for that clack
    /// to ring out.
    /// </summary>
    public static readonly AudioClip RifleBolt = Action("rifle-bolt", hertz: 1250, gap: 0.34f);
    public static readonly AudioClip PistolSlide = Action("pistol-slide", hertz: 1750, gap: 0.14f);
    public static readonly AudioClip ShotgunPump = Action("shotgun-pump", hertz: 780, gap: 0.22f);
    public static readonly AudioClip BulletHit = Synth.Clip(
        "bullet-hit",
        0.35f,
        s => s.Burst(1300, 0.018f).Add(s.Thud(140, 0.03f)).Add(s.Crunch(0.2f, 2400, 140), 0.03f, 0.3f),
        peak: 0.45f
    );
    public static readonly AudioClip ArrowHit = Synth.Clip(
        "arrow-hit",
        0.5f,
        s => s.Knock(200).Add(s.Thud(120, 0.03f)).Add(s.Tone(165, 0.4f).Tremolo(34, 0.9f).Decay(0.1f), 0.02f, 0.4f),
        peak: 0.5f
    );

    // The crack, the body of the blast, and the valley's answer.
    static AudioClip[] Shots(string gun, float seconds, float crack, float boom, float decay) =>
        Synth.Takes(
            $"{gun}-shot",
            3,
            seconds,
            s =>
                s.Burst(crack, decay / 3, q: 0.5f)
                    .Add(s.Burst(boom * 3, decay, q: 0.5f))
                    .Add(s.Thud(boom, decay))
                    .Drive(2)
                    .Add(s.Noise().LowPass(650).Normalise().Decay(seconds / 7, attack: 0.06f), gain: 0.3f)
                    .Add(s.Burst(420, decay * 2, q: 0.6f), at: s.Range(0.38f, 0.5f), gain: 0.14f)
                    .Reverb(0.2f),
            peak: 0.8f
        );

    /// <summary>A gun's action worked back and forth.</summary>
    static AudioClip Action(string name, float hertz, float gap) =>
        Synth.Clip(
            name,
            gap + 0.45f,
            s =>
                s.Clack(hertz * 1.2f)
                    .Gain(0.5f)
                    .Add(s.Swish(0.1f, hertz, hertz * 2), 0.02f, 0.3f)
                    .Add(s.Clack(hertz), 0.11f, 0.8f)
                    .Add(s.Swish(0.1f, hertz, hertz * 2), gap + 0.04f, 0.3f)
                    .Add(s.Clack(hertz * 0.85f), gap + 0.14f),
            peak: 0.4f
        );
}
