using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>
/// What the player would see run together: texts over texts, clickable pieces over one another, and either
/// reaching past the edge of the window; and texts whose letters leave the box they are written on, or that had to shrink
/// past reading to fit it. Whatever lies behind a shade across the whole screen is not being read.
/// </summary>
static class Overlaps
{
    // Edges that merely touch, and the soft rims of rounded shapes, are not overlaps.
    const float Slack = 2;

    // A plain box of at least this share of the window is a panel.
    const float LeastPanel = 0.03f;

    // Below this share of its size a text has been squeezed rather than fitted.
    const float LeastShare = 0.7f;

    static List<ShownGraphic> Layer => field ??= [];
    static Fonts Regular => field ??= new(bold: false);
    static Fonts Bold => field ??= new(bold: true);

    public static List<string> OnScreen()
    {
        var pieces = new List<(Graphic Graphic, Rect Area)>();
        var boxes = new Dictionary<SceneObject, Rect>();
        var found = new List<string>();
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var layer in UISystem.ShownLayers().ToList())
        {
            if (layer.IsInWorld)
                continue;
            UISystem.Collect(layer, Layer);
            foreach (var (graphic, color, clip, takesInput) in Layer)
            {
                var area = graphic.Rect.ScreenArea;
                if (color.A < 0.1f || (clip is { } cut && (area = area.Intersect(cut)).IsEmpty))
                    continue;
                if (graphic is Image && color.A >= 0.3f && Covers(area, window))
                {
                    pieces.Clear();
                    found.Clear();
                }
                else if (graphic is Image panel && IsPanel(panel, color, area, window))
                {
                    // A panel or pop-up, or a shade over one, hides what it is laid over.
                    pieces.RemoveAll(piece => IsUnder(piece, graphic.Object, area));
                    if (color.A >= 0.9f && graphic.CatchesPointer && takesInput)
                        pieces.Add((graphic, area));
                }
                else if (graphic is Text { Value.Length: > 0 } text)
                {
                    var (ink, share) = InkOf(text, area);
                    pieces.Add((graphic, ink));
                    if (share < LeastShare)
                        found.Add($"{Name(graphic)} is squeezed to {share:P0} of its size");
                    // A caption beside or under its box is meant to be there.
                    if (
                        BoxOf(text, boxes) is { } box
                        && box.Area.Contains(area.Centre)
                        && !Covers(box.Area.Grow(Slack), ink)
                    )
                        found.Add($"{Name(graphic)} spills out of {box.Owner.Path}");
                }
                else if (graphic.CatchesPointer && takesInput)
                    pieces.Add((graphic, area));
                if (graphic is Image { PictureOnly: false } or Image { Picture: not null })
                    boxes[graphic.Object] = area;
            }
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            var (graphic, area) = pieces[i];
            // Slid out of sight.
            if (area.Intersect(window).IsEmpty)
                continue;
            if (!Covers(window.Grow(Slack), area))
                found.Add($"{Name(graphic)} reaches past the window's edge");
            for (var j = i + 1; j < pieces.Count; j++)
                if (Clash(pieces[i], pieces[j]))
                    found.Add($"{Name(graphic)} overlaps {Name(pieces[j].Graphic)}");
        }
        return found;
    }

    // The nearest drawn box that the text is written on: its panel, button or field.
    static (SceneObject Owner, Rect Area)? BoxOf(Text text, Dictionary<SceneObject, Rect> boxes)
    {
        for (var step = text.Object.Parent; step != null; step = step.Parent)
            if (boxes.TryGetValue(step, out var area))
                return (step, area);
        return null;
    }

    // A text fills only as much of its rectangle as its letters need, at the size that lets them fit.
    static (Rect Ink, float Share) InkOf(Text text, Rect area)
    {
        var fonts = text.IsBold ? Bold : Regular;
        var room = text.Rect.Size;
        var layout = TextLayout.Fit(text.Value, text.FontSize, room, text.Wraps, fonts.Measure);
        var ink = new Vector2(layout.Lines.Max(line => fonts.Measure(line)) * layout.FontSize, layout.Height);
        var share = Vector2.Min(ink / room, Vector2.One);
        var size = area.Size * share;
        var corner = area.Min + (area.Size - size) * text.Alignment;
        return (new Rect(corner.X, corner.Y, size.X, size.Y), layout.FontSize / text.FontSize);
    }

    static bool Clash((Graphic Graphic, Rect Area) first, (Graphic Graphic, Rect Area) second)
    {
        var common = first.Area.Intersect(second.Area);
        if (common.Width <= Slack || common.Height <= Slack)
            return false;

        // A label belongs on its button, and a button may hold smaller ones.
        var (a, b) = (first.Graphic.Object, second.Graphic.Object);
        if (first.Graphic is Text != second.Graphic is Text)
            return false;
        return !IsWithin(a, b) && !IsWithin(b, a);
    }

    static bool IsPanel(Image image, Color color, Rect area, Rect window) =>
        image is { PictureOnly: false, Picture: null }
        && color.A >= (image.CatchesPointer ? 0.3f : 0.9f)
        && area.Width * area.Height >= LeastPanel * window.Width * window.Height;

    static bool IsUnder((Graphic Graphic, Rect Area) piece, SceneObject panel, Rect area)
    {
        var common = piece.Area.Intersect(area);
        return common.Width > Slack && common.Height > Slack && !IsWithin(panel, piece.Graphic.Object);
    }

    static bool IsWithin(SceneObject inner, SceneObject outer)
    {
        for (var step = inner; step != null; step = step.Parent)
            if (step == outer)
                return true;
        return false;
    }

    static bool Covers(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static string Name(Graphic graphic) =>
        graphic is Text text ? $"\"{text.Value.ReplaceLineEndings(" ")}\"" : graphic.Object.Path;
}
