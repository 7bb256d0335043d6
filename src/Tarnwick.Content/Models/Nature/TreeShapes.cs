namespace Tarnwick.Content;

/// <summary>How each kind of tree is built, at three levels of detail: 0 near, 2 far.</summary>
static class TreeShapes
{
    // Trunks reach below their foot so that none hangs over a slope.
    const float Root = -0.6f;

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
        var step = (height - bare) / (tiers + 0.55f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var radius = spread * (1 - 0.8f * tier / (tiers - (detail == 2 ? 0.3f : 0.8f))) * m.Range(0.92, 1.08);
            var foot = bare + step * tier;
            var top = tier == tiers - 1 ? height : foot + step * 1.85f;
            Skirt(m, detail, boughs * 2, radius, foot, top, green.Shade(0.88 + 0.3 * tier / tiers));
        }
    }

    public static void Pine(ModelBuilder m, int detail, float height, float trunk)
    {
        // The crown must be the same at every level, so it has its own dice.
        var crown = new Random((int)(height * 100));
        var lean = new Vector3(crown.NextSingle() - 0.5f, 0, crown.NextSingle() - 0.5f) * height * 0.07f;
        Xyz[] stem = [(0, Root, 0), lean * 0.2f + Vector3.Up * height * 0.4f, lean + Vector3.Up * height * 0.9f];
        m.Tube(Palette.Bark, stem, trunk * 1.15, detail == 0 ? 7 : 3, trunk * 0.35).FadeUpTo(Palette.Clay).Vary();
        Pad(m, detail, lean + Vector3.Up * height * 0.92f, height * 0.15f);
        for (var i = 0; i < 6; i++)
        {
            var level = 0.52f + 0.06f * i;
            var outward =
                Quaternion.Euler(0, i * 137 + crown.Next(40), 0) * Vector3.Forward * height * (0.17f - 0.012f * i);
            var fork = lean * (level - 0.2f) + Vector3.Up * height * level;
            var end = fork + outward + Vector3.Up * height * 0.05f;
            if (detail == 0)
                m.Limb(Palette.BarkRed, fork, end, trunk * 0.3, trunk * 0.12, 3);
            if (detail < 2 || i % 2 == 0)
                Pad(m, detail, end, height * (0.11f + 0.03f * crown.NextSingle()));
        }
    }

    public static void Birch(ModelBuilder m, int detail, float height, float trunk)
    {
        var bend = (height % 1 - 0.5f) * 1.2f;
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
            var radius = float.Lerp(trunk * 1.1f, 0.03f, t);
            var outward = Quaternion.Euler(0, i * 151, 0) * Vector3.Forward;
            m.Box(Palette.Soot, Stem(t) + outward * radius * 0.62f, (radius * 1.1, 0.05, radius * 0.7))
                .Turn(0, i * 151, m.Range(-9, 9));
        }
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
        var (rim, snowLine) = (new Vector3[points], new Vector3[points]);
        var turn = m.Range(0, 360);
        for (var i = 0; i < points; i++)
        {
            var isGap = i % 2 == 1;
            var reach = radius * (isGap && detail == 0 ? 0.66f : 1 - 0.09f * detail) * m.Range(0.88, 1.1);
            var lift = (top - foot) * (isGap ? 0.17f : m.Range(-0.08, 0.04));
            rim[i] =
                Quaternion.Euler(0, turn + 360f * i / points, 0) * Vector3.Forward * reach + Vector3.Up * (foot + lift);
            snowLine[i] =
                Vector3.Lerp(apex, rim[i], isGap ? m.Range(0.42, 0.6) : m.Range(0.72, 0.86)) + Vector3.Up * 0.07f;
        }
        for (var i = 0; i < points; i++)
        {
            var next = (i + 1) % points;
            var needles = green.Shade(m.Range(0.88, 1.12));
            if (detail == 2)
            {
                m.Triangle(Color.Lerp(needles, Palette.Snow, m.Range(0.12, 0.42)), apex, rim[i], rim[next]);
                continue;
            }
            m.Triangle(Palette.Snow, apex, snowLine[i], snowLine[next]);
            m.Quad(needles, snowLine[i], rim[i], rim[next], snowLine[next]);
            if (detail == 0 || foot > 2)
                m.Triangle(green.Shade(0.72), Vector3.Up * float.Lerp(foot, top, 0.25f), rim[next], rim[i]);
        }
    }

    static void Pad(ModelBuilder m, int detail, Vector3 centre, float radius)
    {
        var pad =
            detail == 0
                ? m.Blob(Palette.Pine, centre, (radius, radius * 0.42, radius), 0.2, 6)
                : m.Lathe(
                    Palette.Pine,
                    centre,
                    [(0, -radius * 0.3), (radius, -radius * 0.05), (0, radius * 0.45)],
                    detail == 1 ? 5 : 3
                );
        pad.Vary(0.14).Paint(Palette.Snow, face => face.Normal.Y > 0.8f && m.Range(0, 1) > 0.2f * detail);
    }

    // Fewer twigs are drawn wider, so a crown keeps its weight in the distance.
    static void FrostedTwigs(ModelBuilder m, Vector3 fork, Vector3 end, int count)
    {
        for (var i = 0; i < count; i++)
        {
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
