using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class TextInkTests
{
    const uint Ink = 0xff000000;
    const uint Shadow = 0x10000000;

    // A 6 by 4 picture: '#' is ink, '+' a faint shadow, '.' clear, whatever its colour. The box keeps one clear pixel
    // round what shows, for the smoothing, but never reaches past the picture; a clear picture has none.
    [Theory]
    [InlineData("...... ...... ...... ......", 0, 0, 0, 0)]
    [InlineData("...... ...#.. ...... ......", 2, 0, 5, 3)]
    [InlineData("...... ...... .+.... ......", 0, 1, 3, 4)]
    [InlineData("#..... ...... ...... .....#", 0, 0, 6, 4)]
    [InlineData("...... ..#... ...... ....+.", 1, 0, 6, 4)]
    public void The_ink_is_boxed_with_a_clear_pixel_round_it(string rows, int left, int top, int right, int bottom)
    {
        var pixels = rows.Replace(" ", "")
            .Select(pixel =>
                pixel switch
                {
                    '#' => Ink,
                    '+' => Shadow,
                    _ => 0x00ffffffu,
                }
            )
            .ToArray();

        Assert.Equal(new PixelBox(left, top, right, bottom), PixelBox.AroundInk(pixels, 6, 4, Ink));
    }

    // The rows of a picture count from its top, and a quad's share of it from the bottom.
    [Fact]
    public void The_inked_share_counts_rows_from_the_bottom()
    {
        var share = CanvasRenderer.InkShare(new PixelBox(Left: 2, Top: 1, Right: 5, Bottom: 3), new Vector2(10, 4));

        Assert.Equal(Rect.Between(new Vector2(0.2f, 0.25f), new Vector2(0.5f, 0.75f)), share);
    }
}
