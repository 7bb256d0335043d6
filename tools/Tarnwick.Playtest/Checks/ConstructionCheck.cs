namespace Tarnwick.Playtest;

/// <summary>
/// Every kind of piece has a recipe the building screen can show and fill, and every kit of the building shop names
/// pieces that exist and fits its card. An unknown item in tables/construction.yaml fails here by its own name.
/// </summary>
sealed class ConstructionCheck : Script
{
    [ContentCheck("construction")]
    void Check() =>
        Findings.Report([
            .. Enum.GetValues<ConstructionObjectTypes>()
                .Where(type => !ConstructionRecipes.All.Any(recipe => recipe.Type == type))
                .Select(type => $"{type} has no recipe"),
            .. ConstructionRecipes.All.SelectMany(FaultsOf),
            .. Enum.GetNames<ConstructionCategories>().Where(key => !Localization.Has(key)).Select(NoText),
            .. ConstructionRecipes.Offers.SelectMany(FaultsOf),
        ]);

    static IEnumerable<string> FaultsOf(ConstructionObjectConfig recipe)
    {
        if (!Localization.Has(recipe.NameCode))
            yield return NoText(recipe.NameCode);
        if (recipe.Items.Length is < 1 or > RecipeCard.CostLines)
            yield return $"{recipe.Type} costs {recipe.Items.Length} materials, and a card has {RecipeCard.CostLines} lines";
        foreach (var (item, count) in recipe.Items.Zip(recipe.Counts))
        {
            if (!ConstructionReceipt.IsCounted(item))
                yield return $"{recipe.Type} costs {item}, which its card never counts";
            if (count < 1)
                yield return $"{recipe.Type} costs {count} {item}";
        }
    }

    static IEnumerable<string> FaultsOf(ConstructionOfferConfig offer)
    {
        foreach (var key in new[] { offer.LocalName, offer.LocalDesc }.Where(key => !Localization.Has(key)))
            yield return NoText(key);
        if (offer.Items.Length is < 1 or > BuildingShopScreen.Cells)
            yield return $"{offer.LocalName} holds {offer.Items.Length} pieces, and a card has {BuildingShopScreen.Cells} cells";
        foreach (var (piece, count) in offer.Items.Zip(offer.Counts).Where(entry => entry.Second < 1))
            yield return $"{offer.LocalName} holds {count} of {piece.Type}";
    }

    static string NoText(string key) => $"{key} has no text";
}
