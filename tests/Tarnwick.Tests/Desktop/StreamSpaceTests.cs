/*
 * Checks where StreamSpace places writes in a buffer that draws may still be reading. One test
 * keeps its own record of earlier writes and compares each random placement with it; the other
 * repeats a steady load and counts how often a fresh buffer is needed.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class StreamSpaceTests
{
    // A write over bytes that a draw already sent has yet to read would show as torn quads and flying particles.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_write_lands_on_what_a_draw_may_still_read(int seed)
    {
        int[] alignments = [16, 20, 28, 64];
        var random = new Random(seed);
        var space = new StreamSpace(4096);
        // Earlier writes into the buffer in use, with the frames shown when each was replaced; the last is not yet.
        var written = new List<(int Start, int End, int? Replaced)>();
        int framesShown = 0;
        for (int write = 0; write < 5000; write++)
        {
            if (random.Next(3) == 0)
                framesShown += random.Next(1, 3);
            // Sizes run from nothing to 899 * 64 = 57536 bytes, far beyond the 4096 that the space
            // starts with.
            int alignment = alignments[random.Next(alignments.Length)],
                bytes = alignment * random.Next(0, random.Next(2) == 0 ? 40 : 900);
            var (start, freshBytes) = space.Place(bytes, alignment, framesShown);

            Assert.Equal(0, start % alignment);
            Assert.InRange(start + bytes, 0, space.Capacity);
            // Fresh bytes mean a whole new buffer, so nothing written to the old one can be
            // overlapped.
            if (freshBytes > 0)
            {
                Assert.Equal(space.Capacity, freshBytes);
                written.Clear();
            }
            else
                Assert.DoesNotContain(
                    written,
                    earlier =>
                        (earlier.Replaced is null || earlier.Replaced >= framesShown)
                        && start < earlier.End
                        && earlier.Start < start + bytes
                );
            // A write stays in use until the next replaces it. One replaced at 7 frames shown is
            // still protected at 7, and free from 8.
            if (written is [.., var last])
                written[^1] = last with { Replaced = framesShown };
            written.Add((start, start + bytes, null));
        }
    }

    [Fact]
    public void Space_read_in_frames_already_shown_is_written_again()
    {
        var space = new StreamSpace(64 * 1024);
        int renewals = 0;
        for (int frame = 0; frame < 500; frame++)
        for (int write = 0; write < 3; write++)
            if (space.Place(10_000, 20, frame).FreshBytes > 0)
                renewals++;
        // Each frame writes 30,000 bytes, so the 65,536 hold two frames and must then be reused.
        // The one renewal is the first buffer.
        Assert.Equal(1, renewals);
        Assert.Equal(64 * 1024, space.Capacity);
    }
}
