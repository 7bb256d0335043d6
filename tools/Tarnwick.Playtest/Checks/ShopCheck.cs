namespace Tarnwick.Playtest;

/// <summary>Every card of every shop tab sells something, and has a cell for each thing it sells.</summary>
sealed class ShopCheck : Script
{
    [ContentCheck("shop")]
    void Check() => Findings.Report(ShopTable.Current.GoodsLists().SelectMany(FaultsOf));

    static IEnumerable<string> FaultsOf(GoodsList tab)
    {
        if (tab.Goods.Count != ShopScreen.Cards)
            yield return $"tables/shop.yaml: {tab.Category} has {tab.Goods.Count} goods for {ShopScreen.Cards} cards";
        foreach (var good in tab.Goods.Where(good => good.Items.Length > ShopScreen.CellsOnCard))
            yield return $"tables/shop.yaml: {good.LocalName} sells more than its card has cells for";
    }
}
