/*
 * Turns named rows of item counts into start inventories, resolving item names through
 * Items.Named, which throws on an unknown one.
 */
namespace Tarnwick.Content;

/// <summary>The ready-made sets of items in content/tables/item-presets.yaml.</summary>
static class ItemPresets
{
    const string ChestPrefix = "Chest";

    /// <summary>
    /// The property's own name is the row key, so renaming it means renaming the row; a missing row
    /// throws KeyNotFoundException.
    /// </summary>
    public static StartInventoryItemsSettings Tutorial => ToPreset(Table[nameof(Tutorial)]);

    public static StartInventoryItemsSettings SkipTutorial => ToPreset(Table[nameof(SkipTutorial)]);

    /// <summary>What the daily supply chest may hold.</summary>
    public static List<StartInventoryItemsSettings> Chests =>
        [.. Table.Where(row => row.Key.StartsWith(ChestPrefix)).Select(row => ToPreset(row.Value))];

    static Dictionary<string, Dictionary<string, int>> Table =>
        Cache.Get("item-presets", () => Tables.Load<Dictionary<string, Dictionary<string, int>>>("item-presets"));

    /// <summary>
    /// One slot per entry, so a count of 20 stays in a single slot here.
    /// </summary>
    static StartInventoryItemsSettings ToPreset(Dictionary<string, int> counts) =>
        new() { AddedItems = [.. counts.Select(entry => new Slot(Items.Named(entry.Key), entry.Value))] };
}
