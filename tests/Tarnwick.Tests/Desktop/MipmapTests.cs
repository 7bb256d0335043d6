using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class MipmapTests
{
    // Every level halves each side, rounding down and never below one, until both sides are one: the chain a driver
    // needs before it will filter between levels.
    [Theory]
    [InlineData(128, 128, 8)]
    [InlineData(192, 64, 8)]
    [InlineData(5, 3, 3)]
    [InlineData(1, 7, 3)]
    [InlineData(1, 1, 1)]
    public void Each_level_is_half_the_last_down_to_one_pixel(int width, int height, int count)
    {
        var levels = Mipmaps.Of(new byte[width * height * 4], width, height);
        Assert.Equal(count, levels.Length);
        for (int level = 0; level < count; level++)
            Assert.Equal(Math.Max(width >> level, 1) * Math.Max(height >> level, 1) * 4, levels[level].Length);
        Assert.Equal(4, levels[^1].Length);
    }

    [Fact]
    public void A_pixel_is_the_rounded_average_of_the_two_by_two_beneath_it()
    {
        // 3 by 2, one channel varying: the odd last column is left out, as a halving driver leaves it.
        byte[] pixels = [.. new byte[] { 10, 20, 30, 40, 11, 200 }.SelectMany(red => new byte[] { red, 0, 255, 128 })];
        var half = Mipmaps.Of(pixels, 3, 2)[1];
        Assert.Equal(new byte[] { (10 + 20 + 40 + 11 + 2) / 4, 0, 255, 128 }, half);
    }

    [Fact]
    public void A_picture_of_one_colour_keeps_it_at_every_level()
    {
        var pixels = Enumerable.Range(0, 6 * 10).SelectMany(_ => new byte[] { 7, 130, 253, 255 }).ToArray();
        foreach (var level in Mipmaps.Of(pixels, 6, 10))
            Assert.All(level.Chunk(4), pixel => Assert.Equal(new byte[] { 7, 130, 253, 255 }, pixel));
    }

    [Fact]
    public void Pixels_that_do_not_fill_the_picture_are_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Mipmaps.Of(new byte[15], 2, 2));
}
