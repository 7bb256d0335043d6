using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class CornerTests
{
    // A frame is drawn without the middle past its line's reach, so every texel that a pixel there could filter must be
    // clear, or the frame would lose part of its line.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 1.5f)]
    [InlineData(8, 2)]
    [InlineData(12.25f, 1)]
    [InlineData(18.5f, 2.75f)]
    [InlineData(30, 6)]
    [InlineData(70, 3)]
    [InlineData(3, 5)]
    public void Past_a_lines_reach_the_corner_is_clear(float radius, float lineWidth)
    {
        var corner = new Corner(radius, lineWidth, 0);
        int texelsPerPixel = corner.Extent <= 64 ? 2 : 1;
        float nearest = corner.LineReach - 1;
        int size = (int)(corner.PaintedExtent * texelsPerPixel);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) / texelsPerPixel;
            if (point.X >= nearest && point.Y >= nearest)
                Assert.Equal(0, corner.CoverageAt(point));
        }
        // And the line itself does reach close to it: the middle that is left out is all that could be.
        Assert.NotEqual(0, corner.CoverageAt(new Vector2(corner.Margin + lineWidth * 0.5f, corner.Extent - 0.5f)));
        Assert.InRange(corner.LineReach, corner.Margin + lineWidth, corner.Margin + lineWidth + 2 + radius * 0.3f);
    }
}
