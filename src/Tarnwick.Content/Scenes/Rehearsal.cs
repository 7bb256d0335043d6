using Parallel = System.Threading.Tasks.Parallel;
using Work = System.Threading.Tasks.Task;

namespace Tarnwick.Content;

/// <summary>
/// Makes on other cores, while a scene is being built, what its first build would otherwise make on its own thread, and
/// what would stall a frame the first time that play needs it. Everything made here is kept for later and changes
/// nothing in the game.
/// </summary>
static class Rehearsal
{
    // What a new game first writes in the middle of play. One that is missing here costs a few milliseconds, once.
    static readonly Type[] Records =
    [
        typeof(BonfireData),
        typeof(BreakableObjectsSaveClass),
        typeof(CollectableObjectsSaveClass),
        typeof(ConstructionIAPSaveStructure),
        typeof(ConstructionSaveSystemStructure),
        typeof(Container),
        typeof(DogData),
        typeof(InAppData),
        typeof(InventoryContainers),
        typeof(PlayerLevelData),
        typeof(PlayerLocationData),
        typeof(QuestSystemPlayerData),
        typeof(RandomChestData),
        typeof(ShelterData),
        typeof(SpecialOffersData),
        typeof(TaskSystemData),
    ];

    // What every gameplay scene needs: the tables, the player's hands and figure, the animals, the trees, and the fire
    // and shelter that a player may make anywhere.
    static readonly Action[] Preparations =
    [
        () => _ = AnimalKinds.Bestiary,
        () => _ = HandAnimations.Graph,
        () =>
        {
            _ = (Figure.Body, Figure.Head, Figure.UpperArm, Figure.Forearm, Figure.Rucksack);
            foreach (var cloth in Items.All.OfType<Cloth>())
                Garments.Of(cloth);
        },
        () => _ = Recipes.All,
        () => _ = SurvivalTable.Values,
        () => _ = BreakableRow.All,
        () => _ = ShopTable.Current,
        () => _ = OffersTable.Current,
        () => _ = ConstructionRecipes.All,
        () => _ = ProgressionTables.Experience,
        () => _ = ProgressionTables.Tasks,
        () => _ = ItemPresets.Chests,
        () =>
        {
            _ = (CampModels.Campfire, CampModels.Blaze, CampModels.ShelterRuin);
            for (var wear = 0; wear < CampModels.ShelterStages; wear++)
                CampModels.Shelter(wear);
        },
        () => PicturesAhead.Expect(PicturesInOrderOfNeed()),
        .. Enum.GetValues<TreeKind>()
            .SelectMany(kind => Enumerable.Range(0, NatureModels.Variants), (kind, variant) => (kind, variant))
            .Select(tree => (Action)(() => NatureModels.Tree(tree.kind, tree.variant))),
    ];

    // What only a window shows soon after: a record's first save, an item in hand or lying, a building piece.
    static readonly Action[] FirstShowings =
    [
        () =>
        {
            foreach (var record in Records)
                SaveStore.Rehearse(record);
        },
        () =>
        {
            foreach (var item in Items.All)
                ItemModels.Of(item);
        },
        () =>
        {
            foreach (var type in Enum.GetValues<ConstructionObjectTypes>())
            foreach (var skin in PieceModels.SkinsOf(type))
            {
                PieceModels.Of(type, skin);
                PieceModels.LevelsOf(type, skin);
                PieceModels.EndOf(type, skin);
                PieceModels.Likeness(type, skin);
            }
        },
    ];

    // What a player meets in the first windows: the pack of a new game and its recipes, the start offers and the
    // daily reward. The shop and the building cards, each a window of their own, fill in as they open, since a picture
    // weighs a fifth of a megabyte.
    static IEnumerable<Picture> PicturesInOrderOfNeed()
    {
        var offers = OffersTable.Current;
        IEnumerable<Item> items =
        [
            .. ItemPresets.Tutorial.AddedItems.Concat(ItemPresets.SkipTutorial.AddedItems).Select(slot => slot.Item!),
            .. Recipes.All.Select(recipe => recipe.CraftedItem),
            .. offers.Start.Values.SelectMany(row => row.Kinds()),
            .. ProgressionTables.DailyRewards.Select(reward => reward.Item),
        ];
        return
        [
            .. items.Select(item => item.Icon),
            GoodsPictures.Of(SpecialOfferType.Weight),
            ConstructionRecipes.Of(ConstructionObjectTypes.Basement, (int)HouseSkin.Stone).Icon,
        ];
    }

    /// <summary>Starts making, beside the build, what it and play will need. The build waits for it before it ends.</summary>
    public static Work Begin() =>
        Work.Run(() => Parallel.Invoke([.. Preparations, .. Stage.BuildsOnWorkerThread ? FirstShowings : []]));
}
