/*
 * Builds the two birds and the owl's perch from simple shapes. Each bird has the same joints,
 * since BirdClips moves them by name: torso, head, tail, feet, folded wings and a spread pair.
 * Wing and BirdLegs are shared by both birds and differ only in colour and measurements. All of it
 * is in the bird's own space, with the feet near Y 0 and the beak towards positive Z.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A bird has two pairs of wings, spread and folded; its clips shrink the pair that is not in use.</summary>
static class BirdModels
{
    public static AnimalModel Capercaillie => Cache.Get("capercaillie", MakeCapercaillie);

    public static AnimalModel Owl => Cache.Get("owl", MakeOwl);

    /// <summary>The broken trunk on which an owl sits; its top is <see cref="SnagHeight"/> up.</summary>
    public static Mesh Snag =>
        ModelBuilder.Once(m =>
        {
            // The trunk starts 0.4 below the origin, so its foot stays buried where the ground is
            // uneven. The rings must keep rising, so SnagHeight has to stay above 1.5.
            m.Loft(
                    Driftwood,
                    [
                        (0, -.4, 0, .34, .34),
                        (0, .3, 0, .24, .24),
                        (.05, 1.5, 0, .19, .19),
                        (0, SnagHeight, 0, .16, .16),
                    ],
                    sides: 7,
                    ends: Snow
                )
                .Vary(0.14);
            // A splinter from 0.2 below the top to 0.3 above it, set to one side to leave room for
            // the bird. It follows SnagHeight, while the branches keep fixed heights.
            m.Cone(Driftwood, (.12, SnagHeight - .2, -.06), (.16, SnagHeight + .3, -.1), .07, sides: 4);
            // Starts on the trunk's axis, so its root is hidden in the wood.
            m.Tube(Bark, [(0, 1.7, 0), (-.45, 1.95, .1), (-.65, 2.4, .1)], .06, endRadius: .015).Snow();
            m.Limb(Bark, (0, 1.1, 0), (.4, 1.3, -.25), .05, .025).Snow();
        });

    /// <summary>
    /// The owl's toes are modelled at about Y 0, so an owl placed this high stands on the top.
    /// </summary>
    public const float SnagHeight = 2.6f;

    /// <summary>
    /// There is no neck joint: the neck is part of the head's mesh, and the head hangs directly on
    /// the torso.
    /// </summary>
    static AnimalModel MakeCapercaillie() =>
        new AnimalModel { Trunk = (0.24f, 0.66f), Skull = ((0, 0.72, 0.27), 0.11f) }
            .Joint(
                Torso,
                null,
                (0, 0.34, 0),
                m =>
                    m.Loft(
                            Slate,
                            [
                                (0, .35, -.29, .06, .05),
                                (0, .33, -.16, .14, .13),
                                (0, .33, .02, .17, .17),
                                (0, .38, .17, .13, .14),
                                (0, .43, .25, .06, .07),
                            ]
                        )
                        .Paint(Teal.Shade(0.7f), f => f.Normal.Z > 0.3 && f.Centre.Z > 0.1)
            )
            .Joint(
                Head,
                Torso,
                (0, 0.43, 0.16),
                m =>
                {
                    // The neck begins inside the breast, so the join stays covered as the head
                    // bobs.
                    m.Loft(
                        Gunmetal,
                        [(0, .4, .15, .1, .1), (0, .56, .22, .065, .072), (0, .7, .24, .05, .055)],
                        sides: 6
                    );
                    m.Ellipsoid(Gunmetal, (0, .73, .26), (.055, .058, .075), sides: 6);
                    m.Cone(Bone, (0, .735, .32), (0, .715, .395), .027, sides: 5);
                    // A dark tuft that hangs from the throat, a tenth of a unit long.
                    m.Cone(Coal, (0, .69, .28), (0, .59, .33), .035, sides: 4);
                    m.Ellipsoid(SignalRed, (.043, .762, .28), (.014, .014, .028), sides: 5).MirrorX();
                    m.Ball(Black, (.049, .738, .285), .011, sides: 4).MirrorX();
                }
            )
            .Joint(
                Tail,
                Torso,
                (0, 0.37, -0.24),
                m =>
                {
                    // Eleven feathers fan out from -75 to 75 degrees. Each is built upright at the
                    // origin, turned about its own base, tipped back by 22 and only then moved to
                    // the rump; moving it first would swing it round the wrong point.
                    for (var degrees = -75; degrees <= 75; degrees += 15)
                        m.Group(() =>
                            {
                                // Even angles (0, 30 and 60 to either side) are Coal and odd ones
                                // Gunmetal, so neighbours differ in colour.
                                m.Extrude(
                                    degrees % 2 == 0 ? Coal : Gunmetal,
                                    [(-.012, 0), (-.055, .37), (0, .41), (.055, .37), (.012, 0)],
                                    .014
                                );
                                // The pale bar is 0.02 deep against the feather's 0.014, so it
                                // shows on both faces.
                                m.Box(Wool, (0, .27, 0), (.04, .022, .02));
                            })
                            .Turn(0, 0, degrees)
                            .Turn(-22, 0, 0)
                            .Move(0, .37, -.24);
                }
            )
            .Joint(
                FoldedWings,
                Torso,
                (0, 0.36, 0),
                m =>
                {
                    m.Loft(
                            FurBrown,
                            [(.12, .4, .14, .02, .04), (.155, .35, 0, .04, .11), (.11, .29, -.28, .012, .025)],
                            sides: 6
                        )
                        .MirrorX();
                    // Belongs to the folded wings, so it shrinks away with them when the bird
                    // flies.
                    m.Ball(White, (.15, .4, .11), .025, sides: 5).MirrorX();
                }
            )
            .Joint(Feet, Torso, (0, 0.2, 0), m => BirdLegs(m, Ash, apart: .065, hip: .2))
            .Pair(
                (LeftWing, RightWing),
                (Torso, Torso),
                (0.12, 0.42, 0.04),
                m => Wing(m, FurBrown, Soot, (0.12, 0.42, 0.04), span: 0.56)
            );

    /// <summary>
    /// The spread wings are tilted back by OwlStoopDegrees about the shoulder. When the torso leans
    /// forward by the same angle they come level, so model and flight clip must use one value.
    /// </summary>
    static AnimalModel MakeOwl() =>
        new AnimalModel { Trunk = (0.25f, 0.52f), Skull = ((0, 0.55, 0.05), 0.15f) }
            .Joint(
                Torso,
                null,
                (0, 0.28, 0),
                m =>
                {
                    // The rings climb along Y, as the owl sits upright, where the other bird's
                    // body runs along Z.
                    m.Loft(
                            Wood,
                            [
                                (0, .07, -.05, .07, .07),
                                (0, .17, -.02, .14, .13),
                                (0, .27, 0, .16, .15),
                                (0, .37, .02, .15, .14),
                                (0, .49, .03, .125, .11),
                            ],
                            sides: 10
                        )
                        .Paint(WoodCut, f => f.Normal.Z > 0.5);
                    // Six streaks, mirrored to twelve. Their Z values follow the curve of the
                    // breast, so they must be moved if the rings above change.
                    foreach (
                        var streak in (Xyz[])
                            [
                                (.025, .41, .148),
                                (.075, .38, .136),
                                (.03, .32, .146),
                                (.085, .29, .126),
                                (.025, .23, .127),
                                (.07, .2, .103),
                            ]
                    )
                        m.Ellipsoid(WoodDark, streak, (.008, .028, .008), sides: 4).MirrorX();
                }
            )
            .Joint(
                Head,
                Torso,
                (0, 0.47, 0.03),
                m =>
                {
                    m.Ellipsoid(Wood, (0, .54, .04), (.15, .115, .13), sides: 10);
                    // The beak is on the centre line, so it stays outside the mirrored block.
                    m.Cone(Coal, (0, .545, .16), (0, .485, .19), .02, sides: 4);
                    using (m.Mirrored())
                    {
                        // The first layer of the eye. Each later one is smaller and further
                        // forward, with centres at Z 0.128, 0.137, 0.16 and 0.169, so a rim of the
                        // one behind shows round it.
                        m.Ellipsoid(BarkDark, (.06, .545, .128), (.074, .074, .028)).Turn(0, 18, 0);
                        m.Ellipsoid(WoodCut, (.058, .545, .137), (.064, .064, .028)).Turn(0, 18, 0);
                        m.Ellipsoid(Orange, (.056, .556, .16), (.028, .026, .012)).Glow(0.9);
                        m.Ellipsoid(Black, (.056, .556, .169), (.015, .015, .008), sides: 6);
                        // The brow runs from beside the beak up to Y 0.72, above the crown at
                        // 0.655, and ends in a thin point: the ear tuft.
                        m.Loft(
                            BarkDark,
                            [
                                (.004, .562, .172, .006),
                                (.07, .597, .158, .018),
                                (.125, .645, .1, .024),
                                (.175, .72, .06, .002),
                            ],
                            sides: 4
                        );
                    }
                }
            )
            .Joint(Tail, Torso, (0, 0.14, -0.1), m => m.Beam(WoodDark, (0, .18, -.09), (0, 0, -.22), .13, .025))
            .Joint(
                FoldedWings,
                Torso,
                (0, 0.3, 0),
                m =>
                    m.Loft(
                            WoodDark,
                            [
                                (.105, .46, .02, .02, .04),
                                (.135, .39, 0, .04, .095),
                                (.14, .27, -.04, .04, .115),
                                (.11, .15, -.09, .028, .075),
                                (.07, .04, -.16, .008, .015),
                            ],
                            sides: 6
                        )
                        .Vary(0.2)
                        .MirrorX()
            )
            .Joint(Feet, Torso, (0, 0.1, 0), m => BirdLegs(m, Straw, apart: .055, hip: .11))
            .Pair(
                (LeftWing, RightWing),
                (Torso, Torso),
                (0.12, 0.36, 0),
                m =>
                    m.Group(() => Wing(m, Wood, WoodDark, (0.12, 0.36, 0), span: 0.68))
                        .About((0.12, 0.36, 0))
                        .Turn(-OwlStoopDegrees, 0, 0)
            );

    /// <summary>An owl sits upright and leans this far forward to fly.</summary>
    public const float OwlStoopDegrees = 65;

    /// <summary>
    /// Draws one wing out towards positive X, and Pair makes both from it. The shoulder must equal
    /// the pivot given to Pair, or the wing would not turn about its root.
    /// </summary>
    static void Wing(ModelBuilder m, Color coverts, Color quills, Xyz shoulder, double span)
    {
        // The outlines below are in spans: the longest quill, at 1.05, reaches 0.588 with a span
        // of 0.56 and 0.714 with 0.68. Thickness is scaled too.
        using (m.At(shoulder, scale: span))
        {
            // Starts at -0.05, inside the body, so no gap opens at the shoulder during the beat.
            // It is thicker than the quills on both faces and so covers their roots.
            m.ExtrudePlan(coverts, [(-.05, .16), (.4, .26), (.72, .17), (.55, -.08), (-.05, -.14)], -.02, .03);
            // From the wing tip on, the points go in and out by turns, which gives the separate
            // feather ends.
            m.ExtrudePlan(
                quills,
                [
                    (0, 0),
                    (.7, .17),
                    (1.05, .06),
                    (.86, 0),
                    (1, -.1),
                    (.8, -.11),
                    (.88, -.24),
                    (.68, -.2),
                    (.66, -.34),
                    (.46, -.29),
                    (.3, -.37),
                    (0, -.3),
                ],
                -.008,
                .008
            );
        }
    }

    /// <summary>
    /// The apart value is measured from the centre line, so 0.065 sets the feet 0.13 from each
    /// other.
    /// </summary>
    static void BirdLegs(ModelBuilder m, Color color, double apart, double hip)
    {
        using (m.Mirrored())
        {
            m.Limb(color, (apart, hip, 0), (apart, .01, .01), .036, .014, sides: 5);
            // Three toes share a heel and spread by 0.035 to either side. They lie about their own
            // radius above zero, and so rest on the ground.
            foreach (var spread in (double[])[-.035, 0, .035])
                m.Limb(color, (apart, .012, .01), (apart + spread, .006, .085), .011, .004, sides: 4);
        }
    }
}
