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

    // The window paints these between frames, so that the pack, the start offers and the daily reward open complete.
    [Fact]
    public async System.Threading.Tasks.Task The_pictures_of_the_first_windows_are_expected_once_pack_first()
    {
        await Rehearsal.Begin();
        List<Picture> expected = [];
        while (PicturesAhead.Next() is { } picture)
            expected.Add(picture);

        Assert.Equal(expected.Distinct(), expected);
        var pack = ItemPresets.Tutorial.AddedItems.Select(slot => slot.Item!.Icon).Distinct();
        Assert.Equal(pack, expected.Take(pack.Count()));
        Assert.Subset(
            expected.ToHashSet(),
            new HashSet<Picture>([
                .. ProgressionTables.DailyRewards.Select(reward => reward.Item.Icon),
                .. OffersTable.Current.Start.Values.SelectMany(row => row.Kinds()).Select(item => item.Icon),
                .. Recipes.All.Select(recipe => recipe.CraftedItem.Icon),
                GoodsPictures.Of(SpecialOfferType.Weight),
            ])
        );

        PicturesAhead.Expect([Items.Axe.Icon]);
        Assert.Same(Items.Axe.Icon, PicturesAhead.Next());
        Assert.Null(PicturesAhead.Next());
    }
}
