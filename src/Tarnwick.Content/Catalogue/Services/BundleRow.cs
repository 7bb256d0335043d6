namespace Tarnwick.Content;

/// <summary>A good, a kit or an offer as the tables give it.</summary>
sealed class BundleRow
{
    public ShopLocalizationIDs Name { get; init; }
    public Dictionary<string, int> Items { get; init; } = [];
    public int Price { get; init; }
    public int Coins { get; init; }
    public bool RemovesAds { get; init; }
    public int SkillPoints { get; init; }
    public int Foundations { get; init; }
    public int Delay { get; init; }
    public string[] Bonuses { get; init; } = [];

    public Item[] Kinds() => [.. Items.Keys.Select(Content.Items.Named)];

    public int[] Counts() => [.. Items.Values];
}
