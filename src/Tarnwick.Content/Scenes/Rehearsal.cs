namespace Tarnwick.Content;

/// <summary>Does behind the loading screen what would stall a frame the first time that play needs it. It changes nothing in the game.</summary>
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

    public static void Run()
    {
        foreach (var record in Records)
            SaveStore.Rehearse(record);
        foreach (var item in Items.All)
            ItemModels.Of(item);
        foreach (var type in Enum.GetValues<ConstructionObjectTypes>())
        foreach (var skin in PieceModels.SkinsOf(type))
        {
            PieceModels.Of(type, skin);
            PieceModels.Likeness(type, skin);
        }
    }
}
