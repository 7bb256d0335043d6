using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class PictureSizeTests
{
    // Camera pictures and portraits are sized for the full screen; a smaller window needs fewer pixels, a larger one no
    // more. A side that would be a power of two takes a pixel or two more, as every interface texture's does.
    [Theory]
    [InlineData(588, 855, 720, 392, 570)]
    [InlineData(588, 855, 1080, 588, 855)]
    [InlineData(588, 855, 2160, 588, 855)]
    [InlineData(192, 192, 720, 129, 129)]
    [InlineData(192, 192, 900, 160, 160)]
    [InlineData(192, 192, 0, 3, 3)]
    public void A_picture_for_the_window_has_as_many_pixels_as_it_shows(
        int pictureWidth,
        int pictureHeight,
        int windowHeight,
        int width,
        int height
    ) =>
        Assert.Equal(
            (width, height),
            CameraFeed.SizeFor(new CameraPicture(pictureWidth, pictureHeight), windowHeight, 1080)
        );

    // Icons too are painted with at least as many pixels as the window shows, up to their full size, in steps that are
    // never a power of two.
    [Theory]
    [InlineData(1080, IconPainter.Size)]
    [InlineData(2160, IconPainter.Size)]
    [InlineData(900, 100)]
    [InlineData(720, 80)]
    [InlineData(576, 80)]
    [InlineData(0, 20)]
    public void An_icon_for_the_window_has_at_least_as_many_pixels_as_it_shows(int windowHeight, int size)
    {
        Assert.Equal(size, IconPainter.SizeFor(windowHeight, 1080));
        Assert.Equal(size, QuadBatch.SideFor(size));
    }
}
