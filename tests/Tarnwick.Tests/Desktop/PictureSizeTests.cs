using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class PictureSizeTests
{
    static readonly RenderQuality Live = new(2048, 40, 1, 6, 0, 0.85f, HasSnowGrain: true);
    static readonly RenderQuality Plain = new(1024, 26, 1, 12, 0, 0.5f, HasSnowGrain: false);

    // A camera's picture is given for the full screen; a smaller window needs fewer pixels, a larger one no more.
    [Theory]
    [InlineData(720, 392, 570)]
    [InlineData(1080, 588, 855)]
    [InlineData(2160, 588, 855)]
    [InlineData(1, 1, 1)]
    public void A_live_picture_has_as_many_pixels_as_the_window_shows(int windowHeight, int width, int height) =>
        Assert.Equal((width, height), CameraFeed.SizeFor(new CameraPicture(588, 855), windowHeight, 1080));

    // Deleting a variant that the game asks for would stall it at the next dusk or lamp while it compiles again.
    [Theory]
    [InlineData(2, 4, false, false, false)]
    [InlineData(0, 4, true, false, false)]
    [InlineData(8, 1, true, false, true)]
    [InlineData(2, 0, false, false, true)]
    [InlineData(0, 0, true, false, true)]
    [InlineData(0, 0, true, true, false)]
    [InlineData(2, 1, false, true, true)]
    public void Only_shaders_for_pictures_drawn_once_are_let_go(
        int lamps,
        int shadowTaps,
        bool isSnow,
        bool isPlain,
        bool isKept
    ) => Assert.Equal(isKept, MeshShaders.IsAskedFor((lamps, shadowTaps, isSnow), isPlain ? Plain : Live));
}
