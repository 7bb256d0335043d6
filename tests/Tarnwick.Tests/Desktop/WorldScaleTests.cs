using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class WorldScaleTests
{
    // A minimised window may report no size at all, and a target of no pixels can't be drawn into.
    [Theory]
    [InlineData(1f, 1280, 1280)]
    [InlineData(0.786f, 1280, 1006)]
    [InlineData(0.786f, 720, 566)]
    [InlineData(0.786f, 1, 1)]
    [InlineData(0.786f, 0, 1)]
    public void A_world_drawn_smaller_keeps_at_least_a_pixel(float scale, int window, int world) =>
        Assert.Equal(world, new RenderQuality(1024, 26, 1, 12, 0, 0.5f, false, WorldScale: scale).WorldSize(window));
}
