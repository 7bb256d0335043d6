/*
 * Makes the clip for a meal or a craft when it is asked for. Each Of hands Cache the enum value as
 * key and a factory that runs Meal or Craft through Synth.Clip. Those two choose a recipe, and
 * most recipes repeat a small sound, such as Gulp, Munch or Knock, through Beats.
 */
namespace Tarnwick.Content;

/// <summary>What eating and crafting sound like.</summary>
static class ItemSounds
{
    /// <summary>
    /// Has to hold the longest recipes, such as Chew with 4 beats of 0.25 s, or Fizz, whose gulps
    /// run from 0.4 to 1 s.
    /// </summary>
    const float MealSeconds = 1.1f;
    /// <summary>
    /// Wood is the longest recipe: its knocks start at 1.4 s and take 3 × 0.34 s, so it ends at
    /// about 2.42 s and leaves a little room for the reverb.
    /// </summary>
    const float CraftSeconds = 2.6f;

    public static AudioClip Of(MealSound sound) =>
        Cache.Get(sound, () => Synth.Clip($"meal-{sound}", MealSeconds, s => Meal(s, sound), peak: 0.5f));

    public static AudioClip Of(CraftSound sound) =>
        Cache.Get(
            sound,
            () => Synth.Clip($"craft-{sound}", CraftSeconds, s => Craft(s, sound).Reverb(0.12f), peak: 0.55f)
        );

    /// <summary>
    /// The default arm serves Bandage, a tearing noise, and would also serve any value added to the
    /// enum without an arm.
    /// </summary>
    static Signal Meal(Synth s, MealSound sound) =>
        sound switch
        {
            MealSound.Drink => Beats(s, 3, 0.32f, () => Gulp(s)),
            MealSound.Fizz => s.Noise()
                .HighPass(4200)
                .Decay(0.16f)
                .Gain(0.35f)
                .Add(Beats(s, 2, 0.3f, () => Gulp(s)), at: 0.4f),
            MealSound.Sip => s.Noise(0.5f)
                .BandPass(t => 1300 + 2600 * t, 4)
                .Tremolo(28)
                .Swell(0.6f)
                .Gain(0.4f)
                .Add(Gulp(s), at: 0.62f),
            MealSound.Chew => Beats(s, 4, 0.25f, () => Munch(s, 650)),
            MealSound.Crunch => Beats(s, 4, 0.24f, () => Munch(s, 2300)),
            MealSound.Spoon => s.Ring(0.05f, 2150, 3420, 5100)
                .Gain(0.3f)
                .Add(Beats(s, 3, 0.25f, () => Munch(s, 750)), at: 0.25f),
            _ => Beats(
                s,
                2,
                0.5f,
                () => s.Noise(0.4f).BandPass(t => 1500 + 3000 * t, 1.5f).Tremolo(55, 0.7f).Swell(0.75f)
            ),
        };

    /// <summary>
    /// Random pitches are drawn inside the lambdas, so each stroke or blow gets its own; drawn
    /// outside, they would all be alike. The default arm is the sizzle of Fry.
    /// </summary>
    static Signal Craft(Synth s, CraftSound sound) =>
        sound switch
        {
            CraftSound.Wood => Beats(
                    s,
                    4,
                    0.3f,
                    () => s.Noise(0.26f).BandPass(s.Range(900, 1500), 2).Tremolo(70, 0.8f).Swell().Gain(0.45f)
                )
                .Add(Beats(s, 3, 0.34f, () => Knock(s, 0.04f, s.Range(210, 250))), at: 1.4f),
            CraftSound.Stone => Beats(s, 6, 0.38f, () => Knock(s, 0.015f, s.Range(950, 1400))),
            CraftSound.Metal => Beats(s, 5, 0.44f, () => Knock(s, 0.11f, s.Range(1080, 1160))),
            CraftSound.Sewing => Beats(
                s,
                4,
                0.58f,
                () =>
                    s.Noise(0.45f).BandPass(t => 1800 + 3800 * t, 3).Swell(0.7f).Add(Knock(s, 0.008f, 600), gain: 0.3f)
            ),
            CraftSound.Boil => s.Grains(22, () => Bubble(s, s.Range(260, 720)))
                .Add(s.Rumble().LowPass(380), gain: 0.3f)
                .Fade(0.3f, 0.6f),
            _ => s.Noise()
                .HighPass(3200)
                .Gain(0.25f)
                .Add(s.Grains(70, () => s.Noise(0.02f).BandPass(s.Range(2200, 6000)).Decay(0.004f)))
                .Fade(0.2f, 0.7f),
        };

    /// <summary>
    /// Lays out count sounds, one every apart seconds, with a little unevenness in time and
    /// loudness.
    /// </summary>
    static Signal Beats(Synth s, int count, float apart, Func<Signal> beat)
    {
        var all = s.Silence(count * apart);
        // Calls beat anew each time, so its random draws differ. Add mixes into all itself, which
        // is why its result can be dropped. The shift only delays a beat, so none starts before 0.
        for (var i = 0; i < count; i++)
            all.Add(beat(), at: i * apart + s.Range(0, 0.03f), gain: s.Range(0.7f, 1));
        return all;
    }

    /// <summary>
    /// The pitch nearly doubles as it sounds, from 260 to 494 Hz for example, which makes it a
    /// bubble rather than a beep.
    /// </summary>
    static Signal Bubble(Synth s, float hertz) => s.Tone(hertz, 0.09f, to: hertz * 1.9f).Decay(0.025f, attack: 0.006f);

    static Signal Gulp(Synth s) =>
        s.Noise(0.2f)
            .BandPass(320, 3)
            .Decay(0.04f, attack: 0.02f)
            .Gain(0.6f)
            .Add(Bubble(s, s.Range(170, 220)), at: 0.05f);

    /// <summary>
    /// About 52 tiny grains, 260 a second for 0.2 s, filtered to within 15% of hertz: 2300 gives
    /// 1955 to 2645 Hz.
    /// </summary>
    static Signal Munch(Synth s, float hertz) =>
        s.Grains(260, () => s.Noise(0.015f).Decay(0.004f), 0.2f)
            .BandPass(hertz * s.Range(0.85f, 1.15f))
            .Decay(0.06f, attack: 0.015f);

    /// <summary>
    /// Takes decay before hertz, the reverse of Foley's s.Knock, and has other overtones. Swapped
    /// arguments would still compile.
    /// </summary>
    static Signal Knock(Synth s, float decay, float hertz) =>
        s.Ring(decay, hertz, hertz * 2.4f, hertz * 3.9f)
            .Add(s.Noise(0.06f).BandPass(hertz * 2).Decay(0.01f), gain: 0.7f);
}
