namespace Tarnwick.Game;

/// <summary>A recipe's tab in the craft window, and the skill that serves it.</summary>
enum ReceiptCategoryFilter
{
    Weapons,
    Tools,
    Build,
    Cloth,
    Food,
}
