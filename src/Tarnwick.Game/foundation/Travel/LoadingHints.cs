/*
 * Holds the hints for the loading screen and picks one at random, with the running count of
 * screens deciding which group it comes from.
 */
using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

static class LoadingHints
{
    static readonly LocalizationIDs[] _hints =
    [
        Hints_Axe,
        Hints_Pickaxe,
        Hints_branch,
        Hints_food,
        Hints_drink,
        Hints_cloth,
        Hints_shelter,
        Hints_bonfire,
        Hints_ShelterCondition,
        Hints_Knife,
        Hints_Rifle,
        Hints_Craft,
        Hints_Shop,
        Hints_Fuel,
        Hints_Hunt,
        Hints_Explore,
        Hints_Tasks,
    ];

    static readonly LocalizationIDs[] _constructionHints =
    [
        Hints_Construction_01,
        Hints_Construction_02,
        Hints_Construction_03,
        Hints_Construction_04,
        Hints_Construction_05,
        Hints_Construction_06,
    ];

    static readonly LocalizationIDs[] _shopHints = [ShopHints_Hint1, ShopHints_Hint2, ShopHints_Hint3, ShopHints_Hint4];

    /// <summary>Every other loading screen speaks of the shop.</summary>
    public static LocalizationIDs Pick(int screensShown)
    {
        // Counts 0 and 2 give a shop hint, and count 1 gives one of the others.
        if (screensShown % 2 == 0)
            return _shopHints.PickRandom();
        // The list is drawn before the hint, so a list's length does not change how often that
        // list is used.
        return (Rng.Range(0, 2) == 0 ? _hints : _constructionHints).PickRandom();
    }
}
