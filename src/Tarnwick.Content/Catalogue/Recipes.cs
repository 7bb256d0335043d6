/*
 * Loads the craft recipes and finds them by name. Rows go through ToRecipe, which resolves the
 * product and the ingredients through Items, so an unknown item name fails the loading of the
 * whole list.
 */
namespace Tarnwick.Content;

/// <summary>Every recipe of the craft window, as content/tables/recipes.yaml describes it.</summary>
static class Recipes
{
    public static IReadOnlyList<Receipt> All =>
        Cache.Get("recipes", () => Tables.Load<List<Row>>("recipes").ConvertAll(row => row.ToRecipe()));

    public static Receipt Named(string name) =>
        All.FirstOrDefault(recipe => recipe.Name == name)
        ?? throw new InvalidDataException($"tables/recipes.yaml has no recipe named {name}");

    sealed class Row
    {
        public required string Name { get; init; }
        /// <summary>
        /// Needed only when the recipe's name is not the item's name, as when two recipes make the
        /// same item; null means the two are equal.
        /// </summary>
        public string? Makes { get; init; }
        public required ReceiptCategoryFilter Tab { get; init; }
        public int Count { get; init; } = 1;
        public required int Minutes { get; init; }
        public int Experience { get; init; }
        public required CraftSound Sound { get; init; }
        public required Dictionary<string, int> Needs { get; init; }
        /// <summary>
        /// One number drives two fields: 0 means no knife is needed, and 3 means a knife is needed
        /// and loses 3.
        /// </summary>
        public int KnifeWear { get; init; }
        public bool Fire { get; init; }
        public bool Workbench { get; init; }
        /// <summary>
        /// Also sets AvailableInBuilding to the opposite, so a built recipe is never available
        /// there.
        /// </summary>
        public bool Built { get; init; }

        public Receipt ToRecipe()
        {
            // Looked up first because the recipe borrows the item's description as well as the
            // item itself.
            var item = Items.Named(Makes ?? Name);
            return new Receipt
            {
                Name = Name,
                CraftCategory = Tab,
                CraftedItem = item,
                CraftItemCount = Count,
                Resources = new() { Items = [.. Needs.Keys.Select(Items.Named)], Counts = [.. Needs.Values] },
                LocalDesc = item.LocalDesc,
                CraftSound = ItemSounds.Of(Sound),
                CraftMinutes = Minutes,
                IsBuildedItem = Built,
                IsNeedKnife = KnifeWear > 0,
                KnifeConditionLoss = KnifeWear,
                IsNeedBonfire = Fire,
                IsNeedWorkbench = Workbench,
                AvailableInBuilding = !Built,
                ExperienceOnUse = Experience,
            };
        }
    }
}
