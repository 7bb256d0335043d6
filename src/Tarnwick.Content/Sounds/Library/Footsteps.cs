/*
 * Makes six takes of a footstep for each kind of ground. A field gives only the noise of one
 * contact, its tread, mixed from Foley sounds with a Thud for the weight; Steps plays that tread
 * twice and sets the name, length and peak common to all grounds.
 */
namespace Tarnwick.Content;

/// <summary>Every step is a heel and, a moment later, a softer toe.</summary>
static class Footsteps
{
    public static readonly AudioClip[] Snow = Steps(
        "snow",
        s => s.Crunch(s.Range(0.17f, 0.23f), 1150, 620).LowPass(3600).Add(s.Thud(95, 0.04f), gain: 0.4f)
    );
    public static readonly AudioClip[] Ice = Steps(
        "ice",
        s =>
            s.Burst(2400, 0.012f)
                .Add(s.Crunch(0.12f, 3800, 160), gain: 0.35f)
                .Add(s.Thud(150, 0.025f), gain: 0.7f)
                .LowPass(6500)
    );
    public static readonly AudioClip[] Wood = Steps(
        "wood",
        s => s.Knock(s.Range(135, 175), 0.04f).Add(s.Thud(90, 0.04f), gain: 0.7f).Add(s.Rustle(0.1f, 1400), gain: 0.15f)
    );
    public static readonly AudioClip[] Stone = Steps(
        "stone",
        s => s.Burst(950, 0.016f).Add(s.Crunch(0.12f, 2500, 200), gain: 0.4f).Add(s.Thud(115, 0.025f), gain: 0.7f)
    );
    /// <summary>
    /// The two lower partials are drawn anew for each tread, so heel and toe ring slightly apart,
    /// while 811 and 1290 Hz stay fixed.
    /// </summary>
    public static readonly AudioClip[] Metal = Steps(
        "metal",
        s =>
            s.Ring(0.07f, s.Range(190, 215), s.Range(440, 480), 811, 1290)
                .Add(s.Burst(1700, 0.01f), gain: 0.6f)
                .Add(s.Thud(100, 0.03f), gain: 0.6f)
    );
    public static readonly AudioClip[] Concrete = Steps(
        "concrete",
        s =>
            s.Burst(700, 0.014f)
                .Add(s.Thud(130, 0.02f), gain: 0.8f)
                .Add(s.Rustle(0.09f), gain: 0.2f)
                .Reverb(0.12f, 0.4f)
    );
    /// <summary>
    /// The longest tread, 0.26 s; started as a toe at 0.1 s, it ends at 0.36 of the 0.45 s.
    /// </summary>
    public static readonly AudioClip[] Bush = Steps(
        "bush",
        s => s.Rustle(0.26f, 2800).Add(s.Crunch(0.2f, 2100, 70), gain: 0.7f).Add(s.Thud(90, 0.04f), gain: 0.25f)
    );

    /// <summary>
    /// Calls tread twice instead of reusing one signal, so the toe has its own random draws. As the
    /// toe may start at 0.1 s, a tread longer than 0.35 s would run past the clip.
    /// </summary>
    static AudioClip[] Steps(string ground, Func<Synth, Signal> tread) =>
        Synth.Takes(
            $"step-{ground}",
            6,
            0.45f,
            s => tread(s).Add(tread(s), at: s.Range(0.07f, 0.1f), gain: 0.5f),
            peak: 0.42f
        );
}
