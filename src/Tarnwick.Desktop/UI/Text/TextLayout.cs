namespace Tarnwick.Desktop;

/// <summary>A text broken into lines, at the largest size up to the wanted one at which it fits its room.</summary>
sealed record TextLayout(IReadOnlyList<string> Lines, float FontSize, float LineSpacing)
{
    const float ShrinkStep = 0.95f;
    const float LeastSize = 3;

    /// <summary>The height of one line's letters, in font sizes.</summary>
    public const float LineHeight = 1.1f;

    public float Height => FontSize * (LineHeight + (Lines.Count - 1) * LineSpacing);

    /// <param name="measure">The width of a piece of text at a font size of one.</param>
    public static TextLayout Fit(string text, float fontSize, Vector2 room, bool wraps, Func<string, float> measure)
    {
        var spacing = text.Any(LineBreaks.IsThai) ? 1.45f : 1.28f;
        var paragraphs = text.Split('\n')
            .Select(paragraph =>
                (wraps ? LineBreaks.Split(paragraph) : [paragraph]).ConvertAll(piece => new Piece(
                    piece,
                    measure(piece),
                    measure(piece.TrimEnd())
                ))
            )
            .ToList();

        var widest = paragraphs.SelectMany(pieces => pieces).Max(piece => piece.InkWidth);
        for (var size = MathF.Min(fontSize, room.X / widest); ; size *= ShrinkStep)
        {
            var layout = new TextLayout(
                [.. paragraphs.SelectMany(pieces => Wrap(pieces, room.X / size))],
                size,
                spacing
            );
            if (layout.Height <= room.Y || size <= LeastSize)
                return layout;
        }
    }

    static IEnumerable<string> Wrap(List<Piece> pieces, float width)
    {
        var (line, used) = ("", 0f);
        foreach (var piece in pieces)
        {
            if (line != "" && used + piece.InkWidth > width)
            {
                yield return line.TrimEnd();
                (line, used) = ("", 0);
            }
            line += piece.Text;
            used += piece.Width;
        }
        yield return line.TrimEnd();
    }

    readonly record struct Piece(string Text, float Width, float InkWidth);
}
