using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class ShadowStepTests
{
    public static TheoryData<(int Corners, int Copies)[], int> Casters =>
        new()
        {
            // One forest of a single tree, which must be cut inside its batch.
            { [(900, 40)], 4 },
            // A ridge, a few rocks and many small bushes.
            { [(30000, 1), (240, 12), (60, 300), (1200, 7)], 4 },
            { [(12, 1), (12, 1)], 4 },
            { [(500, 3)], 1 },
            { [], 4 },
        };

    // A copy left out would leave a hole in the shadows, and one drawn twice would cost its step for nothing.
    [Theory]
    [MemberData(nameof(Casters))]
    public void The_steps_draw_every_copy_once_and_share_the_corners_evenly(
        (int Corners, int Copies)[] batches,
        int steps
    )
    {
        var ends = ShadowMap.Split(batches, steps);

        Assert.Equal(steps, ends.Length);
        Assert.Equal((batches.Length, 0), ends[^1]);
        var drawn = batches.Select(batch => new int[batch.Copies]).ToArray();
        var cornersOfStep = new long[steps];
        var from = (Batch: 0, Copy: 0);
        for (var step = 0; step < steps; step++)
        {
            for (var copy = from; copy.CompareTo(ends[step]) < 0 && copy.Batch < batches.Length; )
            {
                drawn[copy.Batch][copy.Copy]++;
                cornersOfStep[step] += batches[copy.Batch].Corners;
                copy = copy.Copy + 1 < batches[copy.Batch].Copies ? (copy.Batch, copy.Copy + 1) : (copy.Batch + 1, 0);
            }
            from = ends[step];
        }

        Assert.All(drawn.SelectMany(copies => copies), times => Assert.Equal(1, times));
        // A step can be no finer than its largest copy.
        var largest = batches.Select(batch => batch.Corners).DefaultIfEmpty(0).Max();
        var fair = cornersOfStep.Sum() / (double)steps;
        Assert.All(cornersOfStep, corners => Assert.InRange(corners, fair - largest, fair + largest));
    }
}
