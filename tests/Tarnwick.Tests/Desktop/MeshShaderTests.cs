using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class MeshShaderTests
{
    static readonly RenderQuality Live = new(2048, 40, 1, 6, 0, 0.85f, HasSnowGrain: true);
    static readonly RenderQuality Plain = new(1024, 26, 1, 12, 0, 0.5f, HasSnowGrain: false);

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
