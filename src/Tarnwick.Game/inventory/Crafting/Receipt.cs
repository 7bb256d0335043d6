namespace Tarnwick.Game;

/// <summary>A recipe.</summary>
sealed class Receipt
{
    public ReceiptCategoryFilter CraftCategory = ReceiptCategoryFilter.Tools;
    public Item CraftedItem = null!;
    public int CraftItemCount = 1;
    public ReceiptResource Resources = new();
    public LocalizationIDs LocalDesc;
    public AudioClip? CraftSound;
    public int CraftMinutes;
    public int MinLevel;

    /// <summary>The result is placed in the world instead of the pack.</summary>
    public bool IsBuildedItem;
    public bool IsNeedKnife;
    public int KnifeConditionLoss = 10;
    public bool IsNeedBonfire;
    public bool IsNeedWorkbench;

    /// <summary>May be crafted in the indoor scenes.</summary>
    public bool AvailableInBuilding = true;
    public int ExperienceOnUse;

    /// <summary>What tables and logs call the recipe.</summary>
    public string Name { get; init; } = "";

    public override string ToString() => Name;

    /// <summary>The ingredients of one craft, as parallel lists.</summary>
    public sealed class ReceiptResource
    {
        public List<Item> Items = [];
        public List<int> Counts = [];
    }
}
