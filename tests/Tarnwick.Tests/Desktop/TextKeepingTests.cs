using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class TextKeepingTests
{
    // Frames last used and sizes of six painted texts, named by letter.
    static readonly List<(char Key, int LastUsed, long Bytes)> Painted =
    [
        ('a', 100, 300),
        ('b', 40, 200),
        ('c', 10, 500),
        ('d', 70, 100),
        ('e', 95, 400),
        ('f', 20, 100),
    ];

    // A text in use is never let go, whatever the room; the others go longest unused first until the rest fit.
    [Theory]
    [InlineData(90, 10_000, "")]
    [InlineData(90, 900, "")]
    [InlineData(90, 899, "c")]
    [InlineData(90, 300, "cf")]
    [InlineData(90, 0, "cfbd")]
    [InlineData(int.MaxValue, 0, "cfbdea")]
    public void Texts_out_of_use_are_let_go_the_longest_unused_first_until_the_rest_fit(
        int unusedSince,
        long bytesKept,
        string unwanted
    ) => Assert.Equal(unwanted, string.Concat(TextTextures.Unwanted(Painted, unusedSince, bytesKept)));
}
