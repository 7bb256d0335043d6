/*
 * Compares generation 0 collection counts before and after calls that follow little or much
 * allocation.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void A_frame_after_megabytes_of_garbage_collects_the_youngest_generation_and_a_quiet_frame_does_not()
    {
        // Deals with garbage left by earlier code, so the next call sees a quiet frame.
        Memory.KeepYoungGenerationSmall();
        var before = GC.CollectionCount(0);
        Memory.KeepYoungGenerationSmall();
        Assert.Equal(before, GC.CollectionCount(0));

        // About 5 MB, garbage at once.
        for (var i = 0; i < 5_000; i++)
            GC.KeepAlive(new byte[1024]);
        Memory.KeepYoungGenerationSmall();
        Assert.True(GC.CollectionCount(0) > before);
    }
}
