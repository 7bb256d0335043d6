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

    // A mix is rehearsed with its kinds in the slots and the spare kind in the rest: more kinds than slots would overrun
    // them on the loading screen, and a mix given twice, or one with the spare kind in it, which the spare slots make
    // the same as one without, would spend a frame on nothing.
    [Fact]
    public void Common_mixes_fit_a_draw_and_each_is_new()
    {
        var mixes = QuadBatch.CommonMixes;
        Assert.All(mixes, mix => Assert.InRange(mix.Length, 0, QuadBatch.MostTexturesPerDraw));
        Assert.DoesNotContain(QuadBatch.SpareKind, mixes.SelectMany(mix => mix));
        Assert.Equal(mixes.Length, mixes.Select(mix => string.Join(",", mix.Order())).Distinct().Count());
        Assert.InRange(QuadBatch.MixesInWorld, 1, mixes.Length);
    }
}
