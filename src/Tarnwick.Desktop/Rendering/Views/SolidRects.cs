namespace Tarnwick.Desktop;

/// <summary>
/// Joins the panels of the occluders in the world into the largest rectangles that they fill together. This runs when
/// an occluder comes, goes or moves, never for a frame.
/// </summary>
static class SolidRects
{
    /// <summary>Metres within which two panels count as touching, or as lying in one plane.</summary>
    public const float Tolerance = 0.002f;

    public static void Join(List<Occluder> occluders, List<SolidRect> into)
    {
        into.Clear();
        List<SolidRect> panels = [];
        foreach (var occluder in occluders)
            if (occluder.Group is null)
                AddPanels(occluder, panels);
        Join(panels, into);
    }

    /// <summary>Panels in one plane become the largest rectangles that they cover between them.</summary>
    public static void Join(List<SolidRect> panels, List<SolidRect> into)
    {
        while (panels.Count > 0)
        {
            var sheet = panels[0];
            var inSheet = panels.FindAll(panel => panel.IsInPlaneWith(sheet));
            panels.RemoveAll(panel => panel.IsInPlaneWith(sheet));
            JoinSheet(inSheet, into);
        }
    }

    static void AddPanels(Occluder occluder, List<SolidRect> into)
    {
        var pose = occluder.Object.WorldMatrix;
        float scale = MathF.Max(
            pose.X.AsVector3().Length(),
            MathF.Max(pose.Y.AsVector3().Length(), pose.Z.AsVector3().Length())
        );
        foreach (var (low, high) in occluder.Panels)
        {
            var corner = Vector3.Transform(new Vector3(low, 0), pose);
            var acrossEnd = Vector3.Transform(new Vector3(high.X, low.Y, 0), pose);
            var upwardEnd = Vector3.Transform(new Vector3(low.X, high.Y, 0), pose);
            if (Vector3.DistanceSquared(corner, acrossEnd) * Vector3.DistanceSquared(corner, upwardEnd) == 0)
                continue;
            var across = Canonical(Vector3.Normalize(acrossEnd - corner));
            var upward = Canonical(Vector3.Normalize(upwardEnd - corner));
            var normal = Canonical(Vector3.Normalize(Vector3.Cross(across, upward)));
            Vector2 start = new(Vector3.Dot(across, corner), Vector3.Dot(upward, corner)),
                end = new(Vector3.Dot(across, acrossEnd), Vector3.Dot(upward, upwardEnd));
            into.Add(
                new SolidRect(
                    normal,
                    Vector3.Dot(normal, corner),
                    across,
                    upward,
                    Vector2.Min(start, end),
                    Vector2.Max(start, end),
                    occluder.HalfThickness * scale
                )
            );
        }
    }

    // Panels that lie in one plane, whichever way their objects face, share one set of axes.
    static Vector3 Canonical(Vector3 axis)
    {
        var size = Vector3.Abs(axis);
        float largest =
            size.X >= size.Y && size.X >= size.Z ? axis.X
            : size.Y >= size.Z ? axis.Y
            : axis.Z;
        return largest < 0 ? -axis : axis;
    }

    // Along the sheet, the spans between panel ends each have their own cover upward. Every run of cover is stretched
    // across as far as the neighbouring spans hold it too.
    static void JoinSheet(List<SolidRect> panels, List<SolidRect> into)
    {
        var ends = Ends(panels);
        var covers = new List<(float Low, float High)>[ends.Count - 1];
        for (int span = 0; span < covers.Length; span++)
            covers[span] = CoverOf(panels, ends[span], ends[span + 1]);
        int first = into.Count;
        for (int span = 0; span < covers.Length; span++)
            foreach (var (low, high) in covers[span])
            {
                int from = span,
                    to = span;
                while (from > 0 && Holds(covers[from - 1], low, high))
                    from--;
                while (to < covers.Length - 1 && Holds(covers[to + 1], low, high))
                    to++;
                var rect = panels[0] with
                {
                    Low = new(ends[from], low),
                    High = new(ends[to + 1], high),
                    HalfThickness = panels.Max(panel => panel.HalfThickness),
                };
                if (!into.Skip(first).Any(other => other.Low == rect.Low && other.High == rect.High))
                    into.Add(rect);
            }
    }

    static List<float> Ends(List<SolidRect> panels)
    {
        List<float> ends = [];
        foreach (float end in panels.SelectMany(panel => (float[])[panel.Low.X, panel.High.X]).Order())
            if (ends.Count == 0 || end - ends[^1] > Tolerance)
                ends.Add(end);
        return ends;
    }

    static List<(float Low, float High)> CoverOf(List<SolidRect> panels, float from, float to)
    {
        List<(float Low, float High)> cover = [];
        foreach (
            var panel in panels
                .Where(panel => panel.Low.X < from + Tolerance && panel.High.X > to - Tolerance)
                .OrderBy(panel => panel.Low.Y)
        )
            if (cover.Count > 0 && panel.Low.Y <= cover[^1].High + Tolerance)
                cover[^1] = (cover[^1].Low, MathF.Max(cover[^1].High, panel.High.Y));
            else
                cover.Add((panel.Low.Y, panel.High.Y));
        return cover;
    }

    static bool Holds(List<(float Low, float High)> cover, float low, float high) =>
        cover.Exists(run => run.Low <= low + Tolerance && run.High >= high - Tolerance);
}
