/*
 * Builds four kinds of tree into the ModelBuilder that the caller passes in; nothing is returned
 * and no state is kept between calls. Each public method draws its trunk first and then what grows
 * on it. Conifer and Pine stack rings of boughs through Skirt, Birch dresses its branches with
 * FrostedTwigs, and Snag has bare branches alone. The detail level thins out tiers, sides and
 * twigs.
 */
namespace Tarnwick.Content;

/// <summary>How each kind of tree is built, at three levels of detail: 0 near, 2 far.</summary>
static class TreeShapes
{
    // Trunks reach below their foot so that none hangs over a slope.
    const float Root = -0.6f;

    /// <summary>
    /// The lowest tier starts at the height given by bare, which must stay below height, as the
    /// steps between tiers are shares of the difference. That tier reaches about as far as spread.
    /// </summary>
    public static void Conifer(
        ModelBuilder m,
        int detail,
        float height,
        float trunk,
        float bare,
        float spread,
        Color green
    )
    {
        var (tiers, boughs) = detail switch
        {
            0 => (6, 6),
            1 => (5, 3),
            _ => (3, 2),
        };
        m.Limb(Palette.Bark, (0, Root, 0), (0, height * 0.55, 0), trunk * 1.15, trunk * 0.5, detail == 0 ? 7 : 3)
            .Vary(0.12);
        // The top tier is 1.55 steps tall and ends exactly at height, hence the 0.55. With height
        // 10, bare 1 and six tiers, a step is 9 / 6.55 = 1.37 and the last foot is at 7.87. Lower
        // tiers are 1.85 steps tall, so each runs up inside the next and leaves no gap.
        var step = (height - bare) / (tiers + 0.55f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Tiers narrow without reaching zero: near, the last of six keeps 1 - 0.8 * 5 / 5.2 =
            // 0.23 of the spread. The far tree subtracts 0.3 instead, so the last of its three
            // keeps 0.41.
            var radius = spread * (1 - 0.8f * tier / (tiers - (detail == 2 ? 0.3f : 0.8f))) * m.Range(0.92, 1.08);
            var foot = bare + step * tier;
            var top = tier == tiers - 1 ? height : foot + step * 1.85f;
            Skirt(m, detail, boughs * 2, radius, foot, top, green.Shade(0.88 + 0.3 * tier / tiers));
        }
    }

    /// <summary>A long, bare, ruddy stem under a ragged crown.</summary>
    public static void Pine(ModelBuilder m, int detail, float height, float trunk)
    {
        Xyz[] stem = [(0, Root, 0), (0.08, height * 0.3, 0), (0, height * 0.8, 0)];
        m.Tube(Palette.Bark, stem, trunk * 1.1, detail == 0 ? 7 : 3, trunk * 0.4)
            .FadeUpTo(Palette.BarkRed.Shade(1.25))
            .Vary();
        for (var i = 0; i < (detail == 0 ? 4 : 0); i++)
        {
            var fork = Vector3.Up * height * (0.28f + 0.06f * i);
            m.Limb(
                Palette.Bark,
                fork,
                fork + Quaternion.Euler(m.Range(-15, 20), i * 137, 0) * Vector3.Forward * height * 0.08f,
                trunk * 0.18,
                0,
                3
            );
        }

        ReadOnlySpan<float> widths = detail < 2 ? [0.16f, 0.19f, 0.15f, 0.1f] : [0.19f, 0.13f];
        // Tiers are 1.5 steps tall and so overlap. With four of them a step is 0.105 of the
        // height, and the crown ends at 0.52 + 4.5 * 0.105 = 0.99 of it.
        var step = height * 0.42f / widths.Length;
        for (var tier = 0; tier < widths.Length; tier++)
        {
            var foot = height * 0.52f + step * tier;
            // Each tier is pushed off the stem in another direction. The height is part of the
            // angle, so pines of different heights are ragged in different ways.
            var sideways = Quaternion.Euler(0, tier * 150 + height * 90, 0) * Vector3.Forward * height * 0.018f;
            using (m.At(sideways))
                Skirt(
                    m,
                    detail,
                    detail switch
                    {
                        0 => 12,
                        1 => 6,
                        _ => 4,
                    },
                    height * widths[tier],
                    foot,
                    foot + step * 1.5f,
                    Palette.PineLight.Shade(0.85)
                );
        }
    }

    public static void Birch(ModelBuilder m, int detail, float height, float trunk)
    {
        // The fraction of the height sets the lean: a birch of 7.25 gets (0.25 - 0.5) * 1.2 =
        // -0.3.
        var bend = (height % 1 - 0.5f) * 1.2f;
        // The centre line of the trunk, with t from 0 at the root to 1 at the tip. The bark marks
        // and branches are placed by it too, so they follow any change made here.
        Vector3 Stem(float t) => new(bend * t * t, float.Lerp(Root, height, t), 0.25f * MathF.Sin(t * 4) * t);

        var joints = detail == 0 ? 7 : 3;
        m.Tube(
            Palette.Birch,
            [.. Enumerable.Range(0, joints).Select(i => (Xyz)Stem(i / (joints - 1f)))],
            trunk * 1.1,
            detail == 0 ? 6 : 3,
            0.03
        );
        for (var i = 0; i < (detail == 0 ? 9 : 0); i++)
        {
            var t = 0.08f + 0.05f * i;
            // Repeats the taper of the tube above, and must change with it, or the marks sink into
            // the bark or float off it.
            var radius = float.Lerp(trunk * 1.1f, 0.03f, t);
            var outward = Quaternion.Euler(0, i * 151, 0) * Vector3.Forward;
            m.Box(Palette.Soot, Stem(t) + outward * radius * 0.62f, (radius * 1.1, 0.05, radius * 0.7))
                .Turn(0, i * 151, m.Range(-9, 9));
        }
        // The far model takes every second branch, which leaves six of eleven in their places, and
        // draws only their twigs. The sideways reach falls from 0.22 of the height to 0.10 at the
        // top.
        for (var i = 0; i < 11; i += detail == 2 ? 2 : 1)
        {
            var t = 0.36f + 0.055f * i;
            var outward = Quaternion.Euler(0, i * 137, 0) * Vector3.Forward * height * (0.3f - 0.22f * t);
            var end = Stem(t) + outward + Vector3.Up * height * 0.17f;
            if (detail < 2)
                m.Limb(Palette.Birch.Shade(0.85), Stem(t), end, trunk * 0.3, 0, 3);
            FrostedTwigs(
                m,
                Stem(t),
                end,
                detail switch
                {
                    0 => 7,
                    1 => 2,
                    _ => 1,
                }
            );
        }
    }

    public static void Snag(ModelBuilder m, int detail, float height, float trunk)
    {
        m.Tube(
                Palette.Driftwood,
                [(0, Root, 0), (0.1, height * 0.5, 0.05), (-0.1, height, 0.2)],
                trunk * 1.2,
                detail == 0 ? 7 : 3,
                trunk * 0.3
            )
            .Vary(0.15);
        // Gives 8, 5 or 2 branches, counted from the lowest, so the short upper ones go first with
        // distance.
        for (var i = 0; i < 8 - 3 * detail; i++)
        {
            var fork = Vector3.Up * height * (0.35f + 0.075f * i);
            var outward = Quaternion.Euler(0, i * 137, 0) * Vector3.Forward * (2.2f - 0.2f * i);
            m.Tube(
                    Palette.Driftwood.Shade(0.8),
                    [fork, fork + outward * 0.6f + Vector3.Down * 0.25f, fork + outward + Vector3.Up * 0.2f],
                    trunk * 0.25,
                    3,
                    0
                )
                .Snow(35);
        }
    }

    /// <summary>One whorl of drooping boughs. The snow runs far out along each bough and hardly into the gaps between.</summary>
    static void Skirt(ModelBuilder m, int detail, int points, float radius, float foot, float top, Color green)
    {
        var apex = Vector3.Up * top;
        // The number of points must be even, because tips and gaps alternate by index and the last
        // point joins the first.
        var (rim, snowLine) = (new Vector3[points], new Vector3[points]);
        var turn = m.Range(0, 360);
        for (var i = 0; i < points; i++)
        {
            var isGap = i % 2 == 1;
            // Gaps are pulled in on the near model alone. Further off they reach as far as the
            // tips, and only their lift makes the zigzag.
            var reach = radius * (isGap && detail == 0 ? 0.66f : 1 - 0.09f * detail) * m.Range(0.88, 1.1);
            var lift = (top - foot) * (isGap ? 0.17f : m.Range(-0.08, 0.04));
            rim[i] =
                Quaternion.Euler(0, turn + 360f * i / points, 0) * Vector3.Forward * reach + Vector3.Up * (foot + lift);
            snowLine[i] =
                Vector3.Lerp(apex, rim[i], isGap ? m.Range(0.52, 0.68) : m.Range(0.78, 0.9)) + Vector3.Up * 0.07f;
        }
        for (var i = 0; i < points; i++)
        {
            var next = (i + 1) % points;
            var needles = green.Shade(m.Range(0.88, 1.12));
            if (detail == 2)
            {
                m.Triangle(Color.Lerp(needles, Palette.Snow, m.Range(0.15, 0.6)), apex, rim[i], rim[next]);
                continue;
            }
            m.Triangle(Palette.Snow, apex, snowLine[i], snowLine[next]);
            m.Quad(needles, snowLine[i], rim[i], rim[next], snowLine[next]);
            // The underside is wound the other way, so that it faces down. The middle level leaves
            // it out for low tiers, which are seldom seen from below.
            if (detail == 0 || foot > 2)
                m.Triangle(green.Shade(0.72), Vector3.Up * float.Lerp(foot, top, 0.25f), rim[next], rim[i]);
        }
    }

    // Fewer twigs are drawn wider, so a crown keeps its weight in the distance.
    static void FrostedTwigs(ModelBuilder m, Vector3 fork, Vector3 end, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // One or two twigs start at a fixed place and run long; a larger number scatters along
            // the branch.
            var from = Vector3.Lerp(fork, end, count > 2 ? m.Range(0.35, 0.95) : 0.35f);
            var to =
                from
                + (end - fork).Normalized * (count > 2 ? 0.8f : 1.7f)
                + new Vector3(m.Range(-0.7, 0.7), m.Range(-0.2, 0.6), m.Range(-0.7, 0.7));
            var side = Vector3.Cross(to - from, new(m.Range(-1, 1), 0.3f, m.Range(-1, 1))).Normalized * (0.4f / count);
            m.Triangle(i % 3 == 2 ? Palette.BarkRed : Palette.Frost, from + side, from - side, to).TwoSided();
        }
    }
}
