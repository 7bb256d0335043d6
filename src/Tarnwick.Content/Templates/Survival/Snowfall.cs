/*
 * Creates the falling snow and the fine particles that hang in the air around the camera. AddTo
 * makes two sets of three emitters, a low and a high one, and hands them to a SnowFXHandler with
 * the snow settings from the survival table. Those emitters start idle and wait to be played,
 * while the ambience from AddAmbience has no handler and keeps the emitter's default for starting.
 */
namespace Tarnwick.Content;

static class Snowfall
{
    const float FlakeSeconds = 3;
    const float ChangeOverSeconds = 5;

    public static void AddTo(SceneObject parent)
    {
        var snow = parent.AddChild("Snowfall");
        // Both sets hang under the same object and differ only in richness: the high one has 1.8
        // times the flakes, 756 instead of 420 in its lightest emitter.
        snow.Add(
            new SnowFXHandler
            {
                _snowSettings = SurvivalTable.Values.Climate.Snow,
                _lowSnowFX = Emitters(snow, richness: 1),
                _highSnowFx = Emitters(snow, richness: 1.8f),
                _timeToUpdate = ChangeOverSeconds,
            }
        );
    }

    /// <summary>Ice crystals that hang glinting in the air; indoors, dust.</summary>
    public static SceneObject AddAmbience(SceneObject parent, bool isIndoor)
    {
        var ambience = parent.AddChild("Ambient effects");
        ambience.Add(
            new ParticleEmitter
            {
                Style = new()
                {
                    Rate = isIndoor ? 20 : 70,
                    Lifetime = (1.5f, 3),
                    Volume = new(9, 5, 9),
                    Spread = isIndoor ? 0.04f : 0.25f,
                    Flutter = 0.1f,
                    Size = (0.006f, 0.014f),
                    Color = Color.Hex(0xFFF0D0, isIndoor ? 0.3f : 0.8f),
                    Shape = ParticleShape.Soft,
                    Shading = Shading.Additive,
                    SurroundsCamera = true,
                },
            }
        );
        return ambience;
    }

    /// <summary>
    /// The order matters to whoever picks by index: flakes and wind both increase from the first to
    /// the last.
    /// </summary>
    static ParticleEmitter[] Emitters(SceneObject parent, float richness) =>
        [
            Emitter(parent, flakes: 420 * richness, wind: new(0.3f, -0.8f, 0.1f)),
            Emitter(parent, flakes: 1100 * richness, wind: new(1, -1.2f, 0.4f)),
            Emitter(parent, flakes: 2200 * richness, wind: new(3.2f, -1.9f, 1.1f)),
        ];

    /// <summary>
    /// Takes the number of flakes wanted in the air and turns it into a rate. Lifetimes run from
    /// 2.1 to 3.9 seconds around a middle of 3, so 420 flakes need 140 a second to keep about 420
    /// aloft. Changing FlakeSeconds alters rate and lifetime together and leaves the density alone.
    /// </summary>
    static ParticleEmitter Emitter(SceneObject parent, float flakes, Vector3 wind) =>
        parent
            .AddChild($"{flakes:F0} flakes")
            .Add(
                new ParticleEmitter
                {
                    PlaysWhenEnabled = false,
                    Style = new()
                    {
                        Rate = flakes / FlakeSeconds,
                        Lifetime = (FlakeSeconds * 0.7f, FlakeSeconds * 1.3f),
                        Volume = new(18, 10, 18),
                        Velocity = wind,
                        Spread = 0.3f,
                        Flutter = 0.22f,
                        Size = (0.025f, 0.055f),
                        Color = Color.White.WithAlpha(0.9f),
                        Shape = ParticleShape.Dot,
                        SurroundsCamera = true,
                    },
                }
            );
}
