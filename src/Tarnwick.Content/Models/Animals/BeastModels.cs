/*
 * Builds the meshes and joints of the four-legged animals in code; each property fetches its model
 * from Cache by name and hands over the method that makes it. A maker chains Joint calls, each
 * with a parent, a pivot and a builder for the mesh that moves with it, and ends with the fore and
 * hind Legs. Pivots and shapes are both given in the standing animal's own space, Y up and Z
 * towards the nose, so moving a part means moving its pivot too. The joints are those that
 * BeastClips turns.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The animals that go on four legs.</summary>
static class BeastModels
{
    /// <summary>
    /// A lambda is needed to pass the colours; it is only a recipe, which Cache runs when it has to
    /// make the model.
    /// </summary>
    public static AnimalModel Wolf => Cache.Get("wolf", () => CanineModel.Wild(FurGrey, saddle: FurDark));

    /// <summary>
    /// Differs from the grown wolf in its two colours alone, so it needs a key of its own to be
    /// kept apart from it.
    /// </summary>
    public static AnimalModel YoungWolf => Cache.Get("young wolf", () => CanineModel.Wild(Driftwood, saddle: FurBrown));

    public static AnimalModel Dog => Cache.Get("dog", CanineModel.Husky);

    public static AnimalModel Deer => Cache.Get("deer", MakeDeer);

    public static AnimalModel Bear => Cache.Get("bear", MakeBear);

    public static AnimalModel Rabbit => Cache.Get("rabbit", MakeRabbit);

    /// <summary>
    /// The torso has a null parent and is the root of the tree; parents are added before the joints
    /// that hang on them. Paint picks faces by the way they look or by where they lie, and the
    /// order counts: the back is painted Leather first, then the rump Cream, so the faces behind Z
    /// -0.58 end up Cream even on top.
    /// </summary>
    static AnimalModel MakeDeer() =>
        new AnimalModel { Trunk = (0.32f, 1.45f), Skull = ((0, 1.58, 0.88), 0.19f) }
            .Joint(
                Torso,
                null,
                (0, 1, 0),
                m =>
                    m.Loft(
                            FurTan,
                            [
                                (0, 1.05, -.68, .1, .12),
                                (0, 1.04, -.54, .2, .22),
                                (0, 1.01, -.22, .21, .22),
                                (0, .98, .12, .23, .27),
                                (0, 1.01, .42, .2, .27),
                                (0, 1.03, .6, .12, .16),
                            ]
                        )
                        .Paint(Leather, f => f.Normal.Y > 0.8)
                        .Paint(Cream, f => f.Normal.Y < -0.7 || f.Centre.Z < -0.58)
            )
            .Joint(
                Neck,
                Torso,
                (0, 1.04, 0.44),
                m =>
                    m.Loft(
                            Leather,
                            [
                                (0, 1, .42, .15, .2),
                                (0, 1.22, .61, .13, .16),
                                (0, 1.42, .7, .09, .105),
                                (0, 1.57, .76, .075, .085),
                            ]
                        )
                        .Paint(Cream, f => f.Normal.Z > 0.6 && f.Centre.Y > 1.3)
            )
            .Joint(
                Head,
                Neck,
                (0, 1.55, 0.75),
                m =>
                {
                    // The rings run from the back of the skull to the muzzle. The first lies
                    // inside the top of the neck, which hides the seam when the head turns.
                    m.Loft(
                            FurTan,
                            [
                                (0, 1.6, .68, .055, .06),
                                (0, 1.6, .77, .095, .1),
                                (0, 1.575, .89, .072, .078),
                                (0, 1.52, 1.05, .042, .042),
                            ]
                        )
                        .Paint(Cream, f => f.Normal.Y < -0.5);
                    // The nose sits at Z 1.06, just past the last ring at 1.05, and so caps the
                    // muzzle. It lies on the centre line and is therefore kept out of the mirrored
                    // block below.
                    m.Box(Black, (0, 1.527, 1.06), (.066, .052, .04), bevel: .014);
                    // Whatever is built until the end of this block appears on both sides, so only
                    // the positive X half is written out. A shape on the centre line would be
                    // doubled here.
                    using (m.Mirrored())
                    {
                        // The skull is about 0.078 wide to each side at this Z, so the eye,
                        // centred at 0.074, is partly sunk and still bulges out.
                        m.Ball(Black, (.074, 1.615, .86), .02, sides: 5);
                        // The main beam of the antler. It starts at Y 1.67, a little below the
                        // crown at 1.7, so no gap shows at the root, and it thins from 0.026 to
                        // 0.006.
                        m.Tube(
                            WoodDark,
                            [(.04, 1.67, .77), (.14, 1.8, .7), (.27, 1.95, .64), (.31, 2.12, .67), (.25, 2.27, .76)],
                            .026,
                            endRadius: .006
                        );
                        // The lowest tine starts close to the middle of the beam's first stretch.
                        // Tines are placed by hand, so if the beam's points move, these must
                        // follow.
                        m.Tube(
                            Bone,
                            [(.08, 1.73, .74), (.11, 1.76, .87), (.12, 1.85, .94)],
                            .017,
                            sides: 4,
                            endRadius: .003
                        );
                        // Starts on the beam's second stretch, between (.14, 1.8, .7) and (.27,
                        // 1.95, .64), about six tenths of the way along.
                        m.Tube(
                            Bone,
                            [(.22, 1.89, .66), (.25, 1.94, .79), (.25, 2.04, .85)],
                            .016,
                            sides: 4,
                            endRadius: .003
                        );
                        // The last tine leaves the third stretch and points backwards, where the
                        // two Bone ones point forwards. It is straight, so a Limb with a radius
                        // for each end is enough.
                        m.Limb(WoodDark, (.3, 2.06, .66), (.4, 2.22, .58), .014, .003, sides: 4);
                    }
                }
            )
            .Joint(
                Ears,
                Head,
                (0, 1.66, 0.73),
                m =>
                    m.Loft(
                            FurTan,
                            [(.06, 1.64, .73, .015, .02), (.16, 1.69, .7, .018, .048), (.26, 1.74, .68, .004, .006)],
                            sides: 5
                        )
                        .MirrorX()
            )
            .Joint(
                Jaw,
                Head,
                (0, 1.52, 0.86),
                m => m.Loft(Cream, [(0, 1.515, .84, .05, .03), (0, 1.478, 1.03, .028, .015)], sides: 5)
            )
            .Joint(
                Tail,
                Torso,
                (0, 1.15, -0.64),
                m =>
                    m.Loft(
                        FurWhite,
                        [(0, 1.16, -.62, .03, .03), (0, 1.1, -.74, .055, .035), (0, .97, -.77, .01, .01)],
                        sides: 5
                    )
            )
            .Legs(
                Fore,
                FurTan,
                FurBrown,
                Coal,
                [(.13, .98, .38, .08, .14), (.135, .72, .36, .055, .075), (.12, .42, .39, .03, .035)],
                footZ: .38,
                (.058, .07, .08)
            )
            .Legs(
                Hind,
                FurTan,
                FurBrown,
                Coal,
                [(.125, 1.02, -.46, .095, .18), (.145, .74, -.42, .068, .115), (.13, .47, -.62, .028, .04)],
                footZ: -.57,
                (.058, .07, .08)
            );

    /// <summary>
    /// Built like the deer but with a thicker trunk and shorter legs. Rough is called before Paint
    /// on the torso, so the colours are chosen from the roughened surface.
    /// </summary>
    static AnimalModel MakeBear()
    {
        // One darker shade shared by the belly, ears, tail, lower legs and feet; change it here
        // and they stay matched.
        var legs = FurBrown.Shade(0.72f);
        return new AnimalModel { Trunk = (0.5f, 1.8f), Skull = ((0, 1, 1.12), 0.28f) }
            .Joint(
                Torso,
                null,
                (0, 0.88, 0),
                m =>
                    m.Loft(
                            FurBrown,
                            [
                                (0, .86, -.9, .18, .2),
                                (0, .87, -.72, .38, .37),
                                (0, .85, -.35, .44, .43),
                                (0, .85, .05, .43, .42),
                                (0, .94, .4, .42, .48),
                                (0, .92, .7, .3, .33),
                            ],
                            sides: 9
                        )
                        .Rough(0.022)
                        .Paint(Leather, f => f.Normal.Y > 0.7 && f.Centre.Z > 0)
                        .Paint(legs, f => f.Normal.Y < -0.5)
            )
            .Joint(
                Neck,
                Torso,
                (0, 0.96, 0.6),
                m => m.Loft(FurBrown, [(0, .96, .52, .32, .35), (0, .97, .8, .28, .29), (0, 1, 1, .2, .2)]).Rough(0.018)
            )
            .Joint(
                Head,
                Neck,
                (0, 1, 0.95),
                m =>
                {
                    // Three broad rings make the skull and the last two, much narrower, the
                    // muzzle. A face's centre lies between its rings, so the test for Z above 1.26
                    // colours the stretch from 1.26 to 1.43 and leaves the slope behind it brown.
                    m.Loft(
                            FurBrown,
                            [
                                (0, 1.02, .88, .16, .16),
                                (0, 1.02, 1.02, .25, .22),
                                (0, 1.02, 1.18, .185, .17),
                                (0, .97, 1.26, .1, .085),
                                (0, .945, 1.43, .072, .058),
                            ]
                        )
                        .Paint(FurTan, f => f.Centre.Z > 1.26);
                    // Set slightly beyond the muzzle's last ring at 1.43, so that it closes the
                    // front.
                    m.Box(Black, (0, .97, 1.435), (.1, .07, .06), bevel: .02);
                    // The eye is built in a small frame of its own, set on the brow and turned to
                    // lie against it. The mirroring is the outer of the two scopes, so the frame
                    // with its angles is reflected along with what is in it.
                    using (m.Mirrored())
                    using (m.At((.098, 1.085, 1.213), angles: (-25, 30, 18)))
                    {
                        // The lid is centred on the frame's origin and reaches 0.016 out along the
                        // frame's Z.
                        m.Ellipsoid(Leather, default, (.055, .04, .016), sides: 6);
                        // Moved 0.01 forward at the same depth, so it reaches 0.026 and shows
                        // through the lid, which is left as a rim.
                        m.Ellipsoid(Black, (0, 0, .01), (.028, .021, .016), sides: 6);
                        // Reaches 0.029, only 0.003 beyond the black, and so shows as a small
                        // glowing point. Any less forward and it would vanish inside the eye.
                        m.Ball(Amber, (0, 0, .021), .008, sides: 4).Glow(0.6);
                    }
                    // The upper fangs start at Y 0.905, inside the muzzle, whose underside is near
                    // 0.887 there, and hang down to 0.85. A single shape can be mirrored by
                    // itself, without a block.
                    m.Cone(White, (.048, .905, 1.38), (.048, .85, 1.38), .014, sides: 4).MirrorX();
                }
            )
            .Joint(
                Ears,
                Head,
                (0, 1.2, 1),
                m => m.Ellipsoid(legs, (.175, 1.23, 1), (.075, .08, .04), sides: 6).MirrorX()
            )
            .Joint(
                Jaw,
                Head,
                (0, 0.89, 1.14),
                m =>
                    m.Loft(Leather, [(0, .87, 1.08, .14, .07), (0, .865, 1.39, .066, .03)], sides: 6)
                        .Paint(RedDark, f => f.Normal.Y > 0.8)
            )
            .Joint(Tail, Torso, (0, 0.98, -0.86), m => m.Blob(legs, (0, .95, -.92), (.07, .08, .07), sides: 5))
            .Legs(
                Fore,
                FurBrown,
                legs,
                legs,
                [(.27, .88, .46, .18, .25), (.3, .62, .42, .165, .2), (.29, .44, .4, .14, .145)],
                footZ: .47,
                (.25, .13, .31),
                claws: Bone
            )
            .Legs(
                Hind,
                FurBrown,
                legs,
                legs,
                [(.25, .85, -.56, .21, .31), (.29, .6, -.52, .185, .24), (.28, .42, -.52, .145, .155)],
                footZ: -.62,
                (.24, .13, .35),
                claws: Bone
            );
    }

    /// <summary>
    /// The hind feet are three times as long as the forefeet, 0.18 against 0.06, and the hind legs
    /// are drawn bent under the body. On the ears the Soot is painted after the Pink, so the tips
    /// above Y 0.61 are dark inside too, and both coats go on before MirrorX makes the second ear.
    /// </summary>
    static AnimalModel MakeRabbit() =>
        new AnimalModel { Trunk = (0.19f, 0.56f), Skull = ((0, 0.36, 0.26), 0.11f) }
            .Joint(
                Torso,
                null,
                (0, 0.21, 0),
                m =>
                    m.Loft(
                            Driftwood,
                            [
                                (0, .17, -.27, .06, .06),
                                (0, .2, -.18, .125, .14),
                                (0, .22, -.04, .13, .15),
                                (0, .22, .1, .1, .11),
                                (0, .24, .19, .06, .07),
                            ]
                        )
                        .Paint(Driftwood.Shade(0.8f), f => f.Normal.Y > 0.6)
                        .Paint(FurWhite, f => f.Normal.Y < -0.5)
            )
            .Joint(
                Neck,
                Torso,
                (0, 0.24, 0.13),
                m => m.Limb(Driftwood, (0, .22, .12), (0, .34, .2), .085, .06).Paint(FurWhite, f => f.Normal.Z > 0.6)
            )
            .Joint(
                Head,
                Neck,
                (0, 0.34, 0.2),
                m =>
                {
                    // The first ring is small and lies behind the skull's widest, so the head is
                    // rounded at the back and tapers again to the nose.
                    m.Loft(
                            Driftwood,
                            [
                                (0, .37, .15, .035, .04),
                                (0, .365, .21, .072, .075),
                                (0, .35, .29, .06, .06),
                                (0, .325, .35, .026, .026),
                            ]
                        )
                        .Paint(FurWhite, f => f.Normal.Y < -0.4);
                    // On the centre line, so it is not mirrored, unlike the eyes.
                    m.Ball(Pink, (0, .333, .355), .013, sides: 4);
                    // Set at the side of the head, where the skull is a little over 0.06 wide, so
                    // about a ball's radius or less stands clear.
                    m.Ball(Black, (.055, .378, .265), .016, sides: 5).MirrorX();
                }
            )
            .Joint(
                Ears,
                Head,
                (0, 0.42, 0.2),
                m =>
                    m.Loft(
                            Driftwood,
                            [
                                (.028, .41, .2, .015, .012),
                                (.05, .52, .17, .034, .014),
                                (.065, .61, .145, .026, .01),
                                (.072, .67, .13, .005, .004),
                            ],
                            sides: 6
                        )
                        .Paint(Pink, f => f.Normal.Z > 0.85)
                        .Paint(Soot, f => f.Centre.Y > 0.61)
                        .MirrorX()
            )
            .Joint(Jaw, Head, (0, 0.31, 0.28), m => m.Ellipsoid(FurWhite, (0, .303, .31), (.026, .014, .03), sides: 5))
            .Joint(Tail, Torso, (0, 0.19, -0.26), m => m.Blob(FurWhite, (0, .2, -.3), (.055, .055, .05), sides: 6))
            .Legs(
                Fore,
                Driftwood,
                Wool,
                FurWhite,
                [(.055, .2, .12, .034, .048), (.055, .11, .11, .022, .025)],
                footZ: .14,
                (.04, .028, .06)
            )
            .Legs(
                Hind,
                Driftwood,
                Driftwood,
                FurWhite,
                [(.09, .19, -.15, .058, .095), (.105, .14, -.09, .05, .07), (.105, .1, -.05, .032, .034)],
                footZ: -.19,
                (.052, .034, .18)
            );
}
