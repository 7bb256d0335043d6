/*
 * Walks the banner categories round from a drawn one and returns the kinds to offer for the first
 * that lacks something. Lacks decides whether a category qualifies, while Wants pairs its
 * candidate kinds with a flag, and only the flagged ones are returned. The pack is read afresh on
 * every call, so the answer follows what the player carries at that moment.
 */
using static Tarnwick.Game.InGameOfferSubType;

namespace Tarnwick.Game;

/// <summary>Works out from the pack which banners would be of use.</summary>
sealed class Shortages(ResourceCountHandler pack, InGameOfferSettings rules)
{
    /// <summary>The kinds of banner for the first category, counting round from the given one, in which something is lacking.</summary>
    public List<InGameOfferSubType> StartingFrom(InGameOfferType drawn)
    {
        var categories = Enum.GetValues<InGameOfferType>().Length;
        for (var step = 0; step < categories; step++)
        {
            // The remainder wraps past the last category: if there were five, a draw of 3 would
            // visit 3, 4, 0, 1 and 2. This relies on the enum's values running from 0 without
            // gaps.
            var category = (InGameOfferType)(((int)drawn + step) % categories);
            // Food's single want is flagged true whatever the pack holds, so Lacks compares the
            // hunger and thirst totals for it instead of the flags.
            if (Lacks(category))
                return [.. Wants(category).Where(want => want.Holds).Select(want => want.Kind)];
        }
        // Reached only when no category lacks anything, so callers must expect an empty list.
        return [];
    }

    // A torch or a sewing kit is offered along with the rest, but never starts a banner by itself.
    bool Lacks(InGameOfferType category) =>
        category == InGameOfferType.Food
            ? pack.OverallHunger < rules.MinFoodValue || pack.OverallThirst < rules.MinThirstValue
            : Wants(category).Any(want => want is { Holds: true, Kind: not (Tools_Tools_Torch or Clothes_Repair) });

    (InGameOfferSubType Kind, bool Holds)[] Wants(InGameOfferType category) =>
        category switch
        {
            InGameOfferType.Food => [(pack.OverallThirst < pack.OverallHunger ? Food_Thirst : Food_Hunger, true)],
            InGameOfferType.Weapon =>
            [
                (
                    Weapon_Bullets,
                    AnyBelow(rules.MinBullets, pack.Arrows, pack.Bullets, pack.PistolBullets, pack.ShotgunBullets)
                ),
                (Weapon_Bow, !pack.Bow),
                (Weapon_Knife, !pack.Knife),
                (Weapon_Pistol, !pack.Pistol),
                (Weapon_Repair, !pack.WeaponRepair),
            ],
            InGameOfferType.Tools =>
            [
                (Tools_Tools_Axe, !pack.Axe),
                (Tools_Tools_Pickaxe, !pack.Pickaxe),
                (Tools_Tools_Torch, pack.Axe && pack.Pickaxe),
                (Tools_Repair, !pack.ToolRepair),
            ],
            InGameOfferType.Clothes =>
            [
                (Clothes_Hat, !pack.Hat),
                (Clothes_Shirt, !pack.Shirt),
                (Clothes_Pants, !pack.Pants),
                (Clothes_Shoes, !pack.Shoes),
                (Clothes_Repair, !pack.ClothesRepair),
                (Clothes_Skin, pack.Skin < rules.MinSkin),
            ],
            _ =>
            [
                (Resources_Wooden, AnyBelow(rules.MinResources, pack.Wood, pack.Branch)),
                (Resources_Stone, AnyBelow(rules.MinResources, pack.Stone, pack.Iron, pack.Feathers)),
            ],
        };

    /// <summary>
    /// One scarce kind is enough: with a minimum of 5, counts of 40 and 2 give true, but 40 and 5
    /// do not. Min throws on an empty array, so pass at least one count.
    /// </summary>
    static bool AnyBelow(float least, params int[] counts) => counts.Min() < least;
}
