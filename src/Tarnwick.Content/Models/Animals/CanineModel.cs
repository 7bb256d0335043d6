/*
 * Turns three coat colours and a tame flag into a finished AnimalModel. Wild and Husky both
 * construct an instance and call Build, which hangs torso, neck, head, ears, jaw, tail and legs on
 * named joints and passes along the methods that draw all but the legs. Those methods draw in the
 * coordinates of the whole animal, with y up and the nose towards +z, so a joint that is moved
 * needs its shapes moved with it.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The wolves and the dog: one build, told apart by coat, eyes, tail and collar.</summary>
sealed class CanineModel(Color coat, Color saddle, Color pale, bool isTame)
{
    public static AnimalModel Wild(Color coat, Color saddle) =>
        new CanineModel(coat, saddle, Wool, isTame: false).Build();

    public static AnimalModel Husky() => new CanineModel(FurDark, Soot, FurWhite, isTame: true).Build();

    AnimalModel Build()
    {
        // The dog's feet take the full pale colour, while a wolf's lie 55 percent of the way from
        // coat to pale.
        var socks = isTame ? pale : Color.Lerp(coat, pale, 0.55f);
        return new AnimalModel { Trunk = (0.25f, 1.15f), Skull = ((0, 0.91, 0.72), 0.17f) }
            .Joint(Torso, null, (0, 0.66, 0), Body)
            .Joint(Neck, Torso, (0, 0.72, 0.34), Ruff)
            .Joint(Head, Neck, (0, 0.88, 0.6), Face)
            .Joint(Ears, Head, (0, 1.01, 0.64), PrickedEars)
            .Joint(Jaw, Head, (0, 0.835, 0.73), LowerJaw)
            .Joint(Tail, Torso, (0, 0.73, -0.5), Brush)
            .Legs(
                Fore,
                coat,
                socks,
                pale,
                [(.125, .64, .32, .08, .125), (.125, .48, .28, .065, .085), (.12, .36, .26, .047, .052)],
                footZ: .3,
                (.09, .06, .13)
            )
            .Legs(
                Hind,
                coat,
                socks,
                pale,
                [(.105, .65, -.38, .09, .15), (.125, .45, -.32, .07, .11), (.12, .24, -.48, .036, .045)],
                footZ: -.46,
                (.086, .06, .13)
            );
    }

    /// <summary>
    /// The colours follow the slope of the faces: normals more than about 33 degrees above level
    /// make the saddle, those more than about 37 degrees below it the belly, and the flanks between
    /// keep the coat.
    /// </summary>
    void Body(ModelBuilder m) =>
        m.Loft(
                coat,
                [
                    (0, .69, -.55, .08, .09),
                    (0, .68, -.42, .165, .165),
                    (0, .68, -.18, .155, .155),
                    (0, .65, .06, .195, .22),
                    (0, .665, .28, .21, .255),
                    (0, .68, .46, .14, .17),
                ],
                sides: 10
            )
            .Rough(0.008)
            .Paint(saddle, f => f.Normal.Y > 0.55)
            .Paint(pale, f => f.Normal.Y < -0.6);

    void Ruff(ModelBuilder m)
    {
        // The first ring, at z 0.3, lies within the chest, which reaches on to 0.46, so the two
        // overlap where the neck joint turns.
        m.Loft(
                coat,
                [(0, .68, .3, .18, .21), (0, .75, .44, .205, .235), (0, .83, .55, .165, .18), (0, .88, .63, .12, .125)],
                sides: 10
            )
            .Paint(saddle, f => f.Normal.Y > 0.6)
            .Paint(pale, f => f.Normal.Y < -0.3);
        m.Cone(pale, (0, .68, .5), (0, .43, .45), .12, sides: 5);
        if (isTame)
        {
            // The collar shows only while it is wider than the ruff. At z 0.53 the ruff measures
            // about 0.172 and the collar 0.188, so reshaping the ruff means resizing this too.
            m.Loft(Red, [(0, .815, .53, .188, .207), (0, .842, .568, .168, .183)], sides: 10);
            m.Ball(Gold, (0, .66, .68), .03, sides: 5);
            // What follows is for the wild coat only.
            return;
        }

        // Hackles, and the shag of the shoulders.
        m.Cone(saddle, (0, .91, .48), (0, .99, .24), .085, sides: 4);
        m.Cone(coat, (.13, .83, .5), (.235, .82, .28), .085, sides: 4).MirrorX();
        m.Cone(coat, (.14, .71, .52), (.235, .61, .34), .08, sides: 4).MirrorX();
    }

    void Face(ModelBuilder m)
    {
        // A wolf's muzzle is 3 centimetres longer. The last ring, the nose and the upper fangs
        // hang on this value, and the chin in LowerJaw keeps 0.03 behind it in both cases.
        var nose = isTame ? .93 : .96;
        m.Loft(
                coat,
                [
                    (0, .9, .54, .09, .09),
                    (0, .91, .64, .15, .135),
                    (0, .915, .75, .125, .11),
                    (0, .885, .82, .07, .056),
                    (0, .872, nose, .048, .04),
                ]
            )
            .Paint(saddle, f => f.Normal.Y > 0.8)
            .Paint(
                pale,
                f =>
                    f.Centre.Z > 0.66
                    && (f.Normal.Y < 0.1 || (isTame && f.Centre.Z > 0.76 && MathF.Abs(f.Centre.X) > 0.03))
            );
        m.Box(Black, (0, .888, nose + .004), (.058, .042, .04), bevel: .014);
        // The nose is drawn before this scope opens because it sits on the middle line and needs
        // no twin.
        using (m.Mirrored())
        {
            m.Cone(pale, (.09, .87, .7), (.22, .81, .57), .075, sides: 4);
            if (!isTame)
                m.Cone(White, (.033, .845, nose - .04), (.033, .8, nose - .04), .01, sides: 4);
            // Eye draws around the origin, so this frame alone places and slants it; 22 degrees
            // about z against 6 gives the wolf its harder look.
            using (m.At((.07, .95, .785), angles: (-28, 32, isTame ? 6 : 22)))
                Eye(m);
        }
    }

    // A wolf's eyes shine, so that the player sees what is coming at night.
    void Eye(ModelBuilder m)
    {
        // Rim, iris and pupil are centred at z 0, 0.006 and 0.012, so that each comes out in front
        // of the one before.
        m.Ellipsoid(Black, default, (.035, isTame ? .024 : .018, .012), sides: 6);
        m.Ellipsoid(isTame ? Ice : Amber, (0, 0, .006), (.019, isTame ? .017 : .012, .01), sides: 6)
            .Glow(isTame ? 0 : 0.8);
        m.Ball(Black, (0, 0, .012), isTame ? .01 : .007, sides: 5);
    }

    void PrickedEars(ModelBuilder m)
    {
        m.Cone(saddle, (.08, 1, .64), (.112, 1.16, .63), .07, sides: 4).MirrorX();
        // The lining is smaller than the ear but starts 2.8 centimetres further forward, which
        // brings it out at the front.
        m.Cone(isTame ? Pink : pale, (.082, 1.01, .668), (.107, 1.13, .648), .038, sides: 4).MirrorX();
    }

    void LowerJaw(ModelBuilder m)
    {
        var chin = isTame ? .9 : .93;
        m.Loft(pale, [(0, .825, .7, .08, .04), (0, .818, chin, .037, .019)], sides: 6)
            .Paint(RedDark, f => f.Normal.Y > 0.8);
        // The dog's tongue runs to z 0.945, past both its chin at 0.9 and its nose at 0.93, so it
        // hangs out of the mouth.
        if (isTame)
            m.Beam(Pink, (0, .84, .85), (0, .805, .945), .042, .01);
        else
            m.Cone(White, (.022, .83, chin - .015), (.022, .865, chin - .012), .008, sides: 4).MirrorX();
    }

    void Brush(ModelBuilder m)
    {
        CrossSection[] curled =
        [
            (0, .72, -.5, .045),
            (0, .82, -.62, .07),
            (0, .96, -.59, .085),
            (0, 1.01, -.45, .07),
            (0, .93, -.34, .01),
        ];
        CrossSection[] hanging =
        [
            (0, .73, -.49, .045),
            (0, .66, -.64, .075),
            (0, .5, -.77, .09),
            (0, .38, -.83, .065),
            (0, .27, -.87, .01),
        ];
        // One test serves both shapes: the curled tail stays above 0.42 and the hanging one below
        // 0.93, so only the far part of either is painted.
        m.Loft(coat, isTame ? curled : hanging, sides: 6)
            .Paint(isTame ? pale : saddle, f => f.Centre.Y is > 0.93f or < 0.42f);
    }
}
