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
}
