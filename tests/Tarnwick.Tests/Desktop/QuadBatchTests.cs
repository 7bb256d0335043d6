using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class QuadBatchTests
{
    // Each quad keeps its texture through the new slot it is given, and a kind keeps the order its textures came in.
    [Theory]
    [InlineData(new[] { 3, 1, 2, 1, 0 })]
    [InlineData(new[] { 5, 4, 3, 2, 1, 0, 7, 6 })]
    [InlineData(new[] { 2, 2, 0, 2, 0, 1, 1, 0 })]
    [InlineData(new[] { 1, 0 })]
    public void Textures_sorted_by_kind_stay_with_their_quads(int[] kinds)
    {
        var textures = Enumerable.Range(0, kinds.Length).Select(i => (uint)(100 + i)).ToArray();
        var (sortedTextures, sortedKinds, newSlots) = (textures.ToArray(), kinds.ToArray(), new int[kinds.Length]);

        Assert.True(QuadBatch.SortByKind(sortedTextures, sortedKinds, newSlots));

        for (int slot = 0; slot < kinds.Length; slot++)
            Assert.Equal((textures[slot], kinds[slot]), (sortedTextures[newSlots[slot]], sortedKinds[newSlots[slot]]));
        Assert.Equal(kinds.Order(), sortedKinds);
        Assert.Equal(textures.OrderBy(texture => kinds[texture - 100]), sortedTextures);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 1, 3 })]
    [InlineData(new[] { 2 })]
    [InlineData(new int[0])]
    public void Textures_in_order_are_left_where_they_are(int[] kinds)
    {
        var textures = Enumerable.Range(0, kinds.Length).Select(i => (uint)i).ToArray();
        Assert.False(QuadBatch.SortByKind(textures, kinds.ToArray(), new int[kinds.Length]));
        Assert.Equal(Enumerable.Range(0, kinds.Length).Select(i => (uint)i), textures);
    }

    // The renderer compiles the interface's shader for each mix of kinds of texture that a draw holds, and a side that is
    // a power of two makes another kind: a texture made with any of these would be compiled for in play.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 5)]
    [InlineData(127, 127)]
    [InlineData(128, 129)]
    [InlineData(1024, 1025)]
    [InlineData(IconPainter.Size, IconPainter.Size)]
    public void No_side_of_an_interface_texture_is_a_power_of_two(int side, int made) =>
        Assert.Equal(made, QuadBatch.SideFor(side));
}
