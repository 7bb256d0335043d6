using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests;

public sealed class RepeatTests
{
    // A strip that scrolls along a picture which repeats, as the compass does, is cut where the picture starts again.
    // Each part shows its share of the picture, and the parts fill the strip from end to end.
    [Theory]
    [InlineData(0.2f, 0.5f, new[] { 0.2f, 0.7f })]
    [InlineData(0.9f, 0.25f, new[] { 0.9f, 1, 0, 0.15f })]
    [InlineData(-0.25f, 0.5f, new[] { 0.75f, 1, 0, 0.25f })]
    [InlineData(2, 1, new[] { 0f, 1 })]
    [InlineData(0.5f, 2, new[] { 0.5f, 1, 0, 1, 0, 0.5f })]
    public void A_strip_is_cut_where_the_picture_repeats(float start, float width, float[] shares)
    {
        var area = new Rect(10, 20, 100, 8);
        Span<Repeat> repeats = stackalloc Repeat[16];
        int count = CanvasRenderer.CutIntoRepeats(area, new Rect(start, 0, width, 1), repeats);

        Assert.Equal(shares.Length / 2, count);
        var left = area.X;
        for (int i = 0; i < count; i++)
        {
            var (part, uv) = repeats[i];
            Assert.Equal(shares[2 * i], uv.X, 4);
            Assert.Equal(shares[2 * i + 1], uv.Max.X, 4);
            Assert.Equal((0, 1), (uv.Y, uv.Max.Y));
            Assert.Equal(left, part.X, 3);
            Assert.Equal(area.Width * uv.Width / width, part.Width, 3);
            Assert.Equal((area.Y, area.Height), (part.Y, part.Height));
            left = part.Max.X;
        }
        Assert.Equal(area.Max.X, left, 3);
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 0, -1, 1)]
    [InlineData(0, float.NaN, 1, 1)]
    [InlineData(float.PositiveInfinity, 0, 1, 1)]
    public void A_share_of_no_size_shows_nothing(float x, float y, float width, float height)
    {
        Span<Repeat> repeats = stackalloc Repeat[16];
        Assert.Equal(0, CanvasRenderer.CutIntoRepeats(new Rect(0, 0, 10, 10), new Rect(x, y, width, height), repeats));
    }

    // However far the share reaches, a few repeats along either side are all that is drawn; and far out, where a
    // share's next repeat is lost to rounding, the first.
    [Fact]
    public void A_share_of_many_repeats_is_cut_off()
    {
        Span<Repeat> repeats = stackalloc Repeat[16];
        Assert.Equal(16, CanvasRenderer.CutIntoRepeats(new Rect(0, 0, 10, 10), new Rect(0, 0, 1000, 1000), repeats));
        Assert.Equal(1, CanvasRenderer.CutIntoRepeats(new Rect(0, 0, 10, 10), new Rect(1 << 25, 0, 4, 1), repeats));
    }
}
