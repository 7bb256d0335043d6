/*
 * Checks the item and recipe tables against the running game. One check looks at each item by
 * itself; the other first visits the scenes in SurveyTheWorld to learn what can be found, then
 * plays crafting forward from there until no waiting recipe is ready. Whatever still waits can
 * never be made. Only after that does FitsItsRow test the shape of each recipe.
 */
namespace Tarnwick.Playtest;

sealed class RecipeChecks : Script
{
    const int MostIngredientsInARow = 3;

    [ContentCheck("items")]
    void EveryItemHasAModelAndTexts() =>
        Assert.All(
            Items.All,
            item =>
            {
                Assert.InRange(ItemModels.Of(item).TriangleCount, 20, 2000);
                Assert.True(
                    Localization.Has($"{item.LocalName}") && Localization.Has($"{item.LocalDesc}"),
                    $"{item} lacks a text"
                );
                Assert.False(item is Cloth { LossPerNHours: < 1 }, $"{item} must be spared every hour at most");
            }
        );

    /// <summary>Starts from what the world gives and crafts whatever can be crafted, until nothing new comes of it.</summary>
    [ContentCheck("recipes")]
    void EveryRecipeCanBecomeReady()
    {
        var (obtainable, hasWorkbench) = SurveyTheWorld();
        var waiting = Recipes.All.ToList();
        // Reads the obtainable set anew on each call, so a recipe refused earlier can pass once
        // its ingredient, knife or bonfire has been crafted. The workbench is no item here: it
        // must stand in some scene.
        bool IsReady(Receipt recipe) =>
            recipe.Resources.Items.All(obtainable.Contains)
            && (!recipe.IsNeedKnife || obtainable.Contains(Items.Knife))
            && (!recipe.IsNeedBonfire || obtainable.Contains(Items.Bonfire))
            && (!recipe.IsNeedWorkbench || hasWorkbench);

        // Each pass takes one recipe off the list, so the loop ends; left in, the same recipe
        // would be found ready forever. The set only grows, so the order of crafting cannot change
        // the result.
        while (waiting.Find(IsReady) is { } ready)
        {
            obtainable.Add(ready.CraftedItem);
            waiting.Remove(ready);
        }
        // The message lists missing ingredients only. An empty list after "lacks" means that the
        // knife, the bonfire or the workbench is what is wanting.
        Assert.Empty(
            waiting.Select(recipe => $"{recipe} lacks {string.Join(", ", recipe.Resources.Items.Except(obtainable))}")
        );
        Assert.All(Recipes.All, FitsItsRow);
    }

    static void FitsItsRow(Receipt recipe)
    {
        var tally = new ResourceCountHandler();
        // Puts one of each ingredient in a slot of its own. Every ingredient must then count as
        // exactly 1, so both an item the tally passes over and one it counts twice fail.
        tally.UpdateCounters([.. recipe.Resources.Items.Select(item => new Slot(item, 1))]);
        Assert.All(
            recipe.Resources.Items,
            item => Assert.True(tally.CountIngredient(item) == 1, $"{item} is not counted")
        );
        Assert.InRange(recipe.Resources.Items.Count, 1, MostIngredientsInARow);
        Assert.True(recipe.CraftMinutes >= 1);
        Assert.True(recipe.CraftItemCount == 1 || recipe.CraftedItem.IsStackable);

        // The craft window places only these four; any other built recipe would be paid for and come to nothing.
        Item[] placed = [Items.Bonfire, Items.Shelter, Items.SmallContainer, Items.LargeContainer];
        // Holds both ways: a built recipe must make one of the four, and a recipe for one of the
        // four must be marked as built.
        Assert.True(
            recipe.IsBuildedItem == placed.Contains(recipe.CraftedItem),
            $"{recipe} is {(recipe.IsBuildedItem ? "" : "not ")}built, and makes {recipe.CraftedItem}"
        );
    }

    (HashSet<Item> Items, bool HasWorkbench) SurveyTheWorld()
    {
        HashSet<Item> found = [];
        var hasWorkbench = false;
        // The name filter leaves out scenes such as the menu. Findings of all scenes go into one
        // set, so an ingredient may come from a different scene than the rest of its recipe.
        foreach (var scene in Enum.GetValues<SceneNames>().Where(scene => $"{scene}".StartsWith("SCENE")))
        {
            Game.Quit();
            Game.StartIn(scene);
            found.UnionWith(Stage.FindAll<CollectableResource>().Select(pickup => pickup.CollectableItem));
            found.UnionWith(Stage.FindAll<BreakableObject>().SelectMany(breakable => breakable.Setting.GivenItems));
            found.UnionWith(
                Stage
                    .FindAll<ItemsContainer>(includeInactive: true)
                    .SelectMany(container => container._predefinedSlots)
                    .Select(slot => slot.Item!)
            );
            found.UnionWith(
                Stage
                    .FindAll<AnimalController>(includeInactive: true)
                    .SelectMany(animal => animal.Config.DeathSettings.LootSettingsList)
                    .Select(loot => loot.Item)
            );
            hasWorkbench |= Stage.Find<Workbench>() != null;
        }
        return (found, hasWorkbench);
    }
}
