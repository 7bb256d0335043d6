/*
 * Holds the key frames of light for the hours of the day and builds the sky that shows them.
 * Outdoors is indexed by day and then by hour, and Key turns each row of colours into a full
 * setting. AddTo builds the sky through AddSky and attaches a DayNightSystem that receives the
 * keys regrouped by hour, while AddStill builds the same sky frozen at one key. Static fields are
 * initialised in the order they are written, so Horizons has to stay below Outdoors, which it
 * reads. The midnight rows of the three days are identical, so a change of day at midnight makes
 * no jump.
 */
using static Tarnwick.Game.ControlHours;

namespace Tarnwick.Content;

/// <summary>The light of a winter's day. The days take turns: golden, rose, and pale with haze.</summary>
static class Daylight
{
    /// <summary>How far the sun's circle leans to the south, which leaves it low even at noon.</summary>
    const float LeanDegrees = 55;

    // csharpier-ignore
    public static readonly DayNightSettingSO[][] Outdoors =
    [
        [   //       horizon   shade     sunlit    strength overhead  night
            Key(_00, 0x22304F, 0x34456F, 0x8FA8DC, 0.60f,   0x070D22, 1),
            Key(_03, 0x26345A, 0x354572, 0x8FA8DC, 0.55f,   0x0A1230, 1),
            Key(_06, 0xFABC94, 0x7C90CE, 0xFFCB98, 1,       0x4F78C4, 0),
            Key(_09, 0xD3DCEB, 0x8FA5D8, 0xFFEFD6, 1,       0x5588CF, 0),
            Key(_12, 0xC6D6EC, 0x92ABDC, 0xFBF3E6, 0.93f,   0x4A82CF, 0),
            Key(_15, 0xDCD8DE, 0x8EA0D4, 0xFFEACB, 1,       0x5282C8, 0),
            Key(_18, 0xF6B384, 0x7C86BE, 0xFFBC84, 0.95f,   0x4C64A6, 0),
            Key(_21, 0x2B3760, 0x384678, 0x93A6DE, 0.55f,   0x0C1436, 1),
        ],
        [
            Key(_00, 0x22304F, 0x34456F, 0x8FA8DC, 0.60f,   0x070D22, 1),
            Key(_03, 0x1F3552, 0x324A70, 0x8CB2DA, 0.60f,   0x061226, 1),
            Key(_06, 0xE9B4C0, 0x8584C0, 0xFFBDB4, 0.85f,   0x6670B8, 0),
            Key(_09, 0xCBDAF0, 0x8CA6DE, 0xFFF1E2, 1,       0x4480D6, 0),
            Key(_12, 0xBDD4F0, 0x8CAAE0, 0xFBF5EC, 0.93f,   0x3A78D2, 0),
            Key(_15, 0xD2D4E8, 0x8C9EDA, 0xFFEBDA, 1,       0x4A7CCE, 0),
            Key(_18, 0xEAA3A6, 0x7E7EBA, 0xFFB09C, 0.90f,   0x525AA2, 0),
            Key(_21, 0x2F335E, 0x3B4378, 0x9AA2E0, 0.55f,   0x100F34, 1),
        ],
        [
            Key(_00, 0x22304F, 0x34456F, 0x8FA8DC, 0.60f,   0x070D22, 1),
            Key(_03, 0x2A3856, 0x38486E, 0x8CA0CC, 0.50f,   0x111A32, 0.9f),
            Key(_06, 0xE6CDB4, 0x8690BA, 0xFFDDB0, 0.75f,   0x7486B4, 0),
            Key(_09, 0xD8DFEA, 0x9AADD4, 0xFFF3E0, 0.85f,   0x7FA0CC, 0),
            Key(_12, 0xD4DEEC, 0x9FB3DA, 0xFDF7EE, 0.85f,   0x769CCE, 0),
            Key(_15, 0xDCDCE2, 0x98A8D2, 0xFFEED8, 0.85f,   0x7896C6, 0),
            Key(_18, 0xE8BC96, 0x7E8AB8, 0xFFC690, 0.80f,   0x526296, 0),
            Key(_21, 0x2B3A5C, 0x394A74, 0x90A6D6, 0.50f,   0x101A36, 1),
        ],
    ];

    /// <summary>The horizon of each kind of day, hour by hour, as a window seen from indoors shows it.</summary>
    public static readonly Color[][] Horizons = [.. Outdoors.Select(day => day.Select(key => key._fogColor).ToArray())];

    /// <summary>Lamps do the lighting indoors; this is what the shutters let in.</summary>
    public static readonly DayNightSettingSO[][] Indoors =
    [
        [
            .. Enum.GetValues<ControlHours>()
                .Select(hour =>
                    Key(hour, 0x171A24, hour is >= _09 and <= _15 ? 0x7A7684u : 0x615D6Cu, 0xB9A590, 0, 0, 0)
                ),
        ],
    ];

    /// <summary>Adds the air, the sky and the sun, and what changes them with the hour.</summary>
    public static DayNightSystem AddTo(SceneObject parent, bool isIndoor = false)
    {
        // The sky needs some key to start from: indoors the first one, outdoors that of nine
        // o'clock on the first day. Both are picked by position, so a row inserted above them
        // would change the starting light.
        var (wheel, sun) = AddSky(parent, isIndoor ? Indoors[0][0] : Outdoors[0][3], hasSky: !isIndoor);
        var days = isIndoor ? Indoors : Outdoors;
        // Needs AddSky to have run, since it looks up the flares that were put on the sun and the
        // wheel. Indoors none are added, so there are none to find. The system sits on the very
        // wheel it is given to rotate.
        return wheel.Add(
            new DayNightSystem
            {
                _dayHour00 = VariantsAt(days, _00),
                _dayHour03 = VariantsAt(days, _03),
                _dayHour06 = VariantsAt(days, _06),
                _dayHour09 = VariantsAt(days, _09),
                _dayHour12 = VariantsAt(days, _12),
                _dayHour15 = VariantsAt(days, _15),
                _dayHour18 = VariantsAt(days, _18),
                _dayHour21 = VariantsAt(days, _21),
                _rotationObject = wheel,
                _directionalLight = sun,
                _grassMaterial = NatureModels.GrassMaterial,
                _bushMaterial = NatureModels.BushMaterial,
                _sunFlare = sun.Object.Get<Flare>(),
                _moonFlare = wheel.Get<Flare>(),
            }
        );
    }

    /// <summary>The light of one key frame, for a still picture.</summary>
    public static void AddStill(SceneObject parent, ControlHours hour, int variant = 0, bool isIndoor = false) =>
        AddSky(parent, (isIndoor ? Indoors : Outdoors)[variant].Single(key => key.Hour == hour), hasSky: !isIndoor);

    /// <summary>
    /// Regroups the keys from day first to hour first: outdoors an hour yields three keys, indoors
    /// one. The order of days is kept, so index 1 means the rose day in each of the eight arrays.
    /// Single throws if a day lacks the hour or lists it twice, which means a new day has to fill
    /// all eight.
    /// </summary>
    static DayNightSettingSO[] VariantsAt(DayNightSettingSO[][] days, ControlHours hour) =>
        [.. days.Select(day => day.Single(key => key.Hour == hour))];

    /// <summary>
    /// Builds three nested objects: the air, which carries the atmosphere and the lean; the wheel,
    /// which turns with the hour; and the sun, which carries the light. The wheel and the light are
    /// returned because the day and night system drives both.
    /// </summary>
    static (SceneObject Wheel, Light Sun) AddSky(SceneObject parent, DayNightSettingSO key, bool hasSky)
    {
        var air = parent.AddChild("Daylight");
        // The lean belongs to the parent and the turn to the child, so the wheel spins about an
        // axis that is already tilted. At noon the wheel stands at 0 and the light falls 55
        // degrees off the vertical, which puts the sun 35 degrees above the horizon. Were both
        // rotations set on one object, writing the hour's angle could upset the lean.
        air.LocalEulerAngles = new(-LeanDegrees, 0, 0);
        air.Add(
            new Atmosphere
            {
                FogColor = key._fogColor,
                AmbientLight = key._ambientColor,
                Skybox = hasSky ? Sky.Create(key._skyboxCubemapTintColor, key._skyboxCubemapTransition) : null,
            }
        );

        var wheel = air.AddChild("Sun and moon");
        wheel.LocalEulerAngles = new(0, 0, key._rotationSunMoonZ);
        var sun = wheel.AddChild("Sun");
        // Turns the light's forward axis from the horizontal onto the wheel's vertical, so at an
        // angle of 0 it shines down along the wheel.
        sun.LocalEulerAngles = new(90, 0, 0);
        // Indoors there is no skybox and no flare, but the light is still created, with the
        // strength of 0 that the indoor keys give it.
        if (hasSky)
        {
            // The sun's flare sits on the sun and the moon's on the wheel, so each object holds
            // one and a plain Get finds the right one.
            sun.Add(new Flare { Kind = FlareKind.Sun, Color = key._sunLensFlareColor });
            wheel.Add(new Flare { Kind = FlareKind.Moon, Color = key._moonLensFlareColor });
        }

        return (
            wheel,
            sun.Add(
                new Light
                {
                    Kind = LightKind.Directional,
                    Color = key._directionalColor,
                    Intensity = key._lightIntensive,
                }
            )
        );
    }

    /// <summary>
    /// Derives the remaining values from a few colours and night, which runs from 0 by day to 1 by
    /// night. The two flares trade places with it: at 0.9 the moon's has nine tenths of its colour
    /// and the sun's one tenth, and the grass glows at 0.08 × 0.1 = 0.008 of the sunlit colour. The
    /// glow of the bushes doesn't depend on it. The sun's angle comes from the hour alone, so all
    /// days share one path: nine o'clock gives (9 - 12) × 15 × 0.8 = -36.
    /// </summary>
    static DayNightSettingSO Key(
        ControlHours hour,
        uint horizon,
        uint shade,
        uint sunlit,
        float strength,
        uint overhead,
        float night
    ) =>
        new()
        {
            Hour = hour,
            _fogColor = Color.Hex(horizon),
            _ambientColor = Color.Hex(shade),
            _directionalColor = Color.Hex(sunlit),
            _lightIntensive = strength,
            _skyboxCubemapTintColor = Color.Hex(overhead),
            _skyboxCubemapTransition = night,
            _skyboxCubemapExposure = 1,
            _rotationSunMoonZ = SunAngleAt(hour),

            // Thin stalks let the light through.
            _grassEmissiveColor = Color.Hex(sunlit) * (0.08f * (1 - night)),
            _bushEmissiveColor = Color.Hex(shade) * 0.05f,
            _sunLensFlareColor = Color.Hex(sunlit) * (1 - night),
            _moonLensFlareColor = Color.Hex(0xA9C0F0) * night,
        };

    // The sun sets at 90 degrees. It is still a little above the horizon at six, morning and evening.
    static float SunAngleAt(ControlHours hour) =>
        hour switch
        {
            _06 => -70,
            _18 => 66,
            _ => ((int)hour - 12) * 15 * (hour is _09 or _15 ? 0.8f : 1),
        };
}
