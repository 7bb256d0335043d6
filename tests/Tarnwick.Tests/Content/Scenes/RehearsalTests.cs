namespace Tarnwick.Tests;

public sealed class RehearsalTests : GameTest
{
    // It runs on pool threads beside the build, where an object made outside a build would come to life at once.
    [Fact]
    public async System.Threading.Tasks.Task Preparing_on_other_threads_brings_nothing_to_life()
    {
        Stage.BuildsOnWorkerThread = true;
        var hierarchy = Stage.HierarchyVersion;

        await Rehearsal.Begin();

        Assert.Equal(hierarchy, Stage.HierarchyVersion);
        Assert.Empty(Stage.Roots);
    }
}
