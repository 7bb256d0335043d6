namespace Tarnwick.Game;

/// <summary>What one cell of a good or an offer shows, and says when it is clicked.</summary>
/// <param name="Count">None for what cannot be counted.</param>
sealed record GoodsEntry(Picture Icon, string NameKey, string DescriptionKey, int? Count)
{
    public static GoodsEntry Coins(Picture icon, int count) =>
        Bonus(icon, ShopLocalizationIDs.Shop_Money_Name, ShopLocalizationIDs.Shop_Money_Desc, count);

    public static GoodsEntry Bonus(
        Picture icon,
        ShopLocalizationIDs name,
        ShopLocalizationIDs description,
        int? count
    ) => new(icon, name.ToString(), description.ToString(), count);
}
