using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>
/// What the player would see run together: texts over texts, clickable pieces over one another, and either
/// reaching past the edge of the window. Whatever lies behind a shade across the whole screen is not being read.
/// </summary>
static class Overlaps
{
    // Edges that merely touch, and the soft rims of rounded shapes, are not overlaps.
    const float Slack = 2;

    static List<ShownGraphic> Layer => field ??= [];
    static Fonts Regular => field ??= new(bold: false);
    static Fonts Bold => field ??= new(bold: true);

    public static List<string> OnScreen()
    {
        var pieces = new List<(Graphic Graphic, Rect Area)>();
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
                    pieces.Clear();
                else if (graphic is Text { Value.Length: > 0 } text)
                    pieces.Add((graphic, InkOf(text, area)));
                else if (graphic.CatchesPointer && takesInput)
                    pieces.Add((graphic, area));
            }
        }

        var found = new List<string>();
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

    // A text fills only as much of its rectangle as its letters need.
    static Rect InkOf(Text text, Rect area)
    {
        var fonts = text.IsBold ? Bold : Regular;
        var room = text.Rect.Size;
        var layout = TextLayout.Fit(text.Value, text.FontSize, room, text.Wraps, fonts.Measure);
        var ink = new Vector2(layout.Lines.Max(line => fonts.Measure(line)) * layout.FontSize, layout.Height);
        var share = Vector2.Min(ink / room, Vector2.One);
        var size = area.Size * share;
        var corner = area.Min + (area.Size - size) * text.Alignment;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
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
