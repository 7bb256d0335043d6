/*
 * Fits text into a box with a made-up measure, then checks where lines break and how far the
 * letters shrink.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("keep the fire lit", 8, "keep the|fire lit")]
    [InlineData("one\n\ntwo", 8, "one||two")]
    [InlineData("火を守る。森へ", 4, "火を守|る。森へ")]
    [InlineData("ตัดไม้และเก็บฟืน", 9, "ตัดไม้และ|เก็บฟืน")]
    public void Breaks_lines_where_the_language_allows(string text, int lettersPerLine, string lines) =>
        Assert.Equal(lines, string.Join('|', Fit(text, new(lettersPerLine * 10, 1000)).Lines));

    [Theory]
    [InlineData("Reparaturwerkzeug", 60, 100)]
    [InlineData("far too many words for so small a box", 80, 25)]
    public void Shrinks_until_all_of_it_fits(string text, float width, float height)
    {
        // Seventeen letters in a width of 60 need a size of about 3.5, as the joined lines must
        // equal the text and so no word may be split.
        var layout = Fit(text, new(width, height));
        Assert.Equal(text, string.Join(' ', layout.Lines));
        Assert.True(
            layout.Height <= height && layout.Lines.Max(line => line.Length) * layout.FontSize <= width + 0.01f
        );
    }

    /// <summary>
    /// Each character is as wide as the font size, so at size 10 eight letters take 80.
    /// </summary>
    static TextLayout Fit(string text, Vector2 room) =>
        TextLayout.Fit(text, 10, room, wraps: true, piece => piece.Length);
}
