/*
 * Holds the chosen category and narrows an array of slots to it. A click stores the category,
 * recolours the buttons and raises OnFilterChange; listeners can then call GetFilteredItems to get
 * the new view. That array has the same length as the one passed in, with the real slots where
 * they pass and fresh empty ones elsewhere.
 */
namespace Tarnwick.Game;

/// <summary>The category buttons above the grid.</summary>
sealed class InventoryFilter : Component
{
    const float FilterClickTimeDelay = 0.2f;
    const float PopSeconds = 0.2f;

    /// <summary>In the order of <see cref="FilterButtonType"/>.</summary>
    internal Image[] _buttonImages = [];
    internal Color _chooseColor;
    internal Color _normalColor;
    internal Text _allButtonText = null!;
    internal Text _weaponButtonText = null!;
    internal Text _foodButtonText = null!;
    internal Text _clothesButtonText = null!;
    internal Text _otherButtonText = null!;
    internal Text _notesButtonText = null!;

    /// <summary>
    /// Starts at All, the enum's zero value, which WhenStarted shows by tinting the buttons.
    /// </summary>
    FilterButtonType _currentFilterType;
    float _lastFilterTime;

    public event Action? OnFilterChange;

    protected override void WhenStarted()
    {
        _allButtonText.Key = nameof(LocalizationIDs.Inventory_FilterAll);
        _weaponButtonText.Key = nameof(LocalizationIDs.Inventory_FilterWeaponsTools);
        _foodButtonText.Key = nameof(LocalizationIDs.Inventory_FilterFood);
        _clothesButtonText.Key = nameof(LocalizationIDs.Inventory_FilterClothesRepair);
        _otherButtonText.Key = nameof(LocalizationIDs.Inventory_FilterOther);
        _notesButtonText.Key = nameof(LocalizationIDs.Inventory_FilterNotes);
        TintButtons();
    }

    /// <summary>
    /// The number is both a FilterButtonType value and an index into the button images, so each
    /// button has to pass its own position.
    /// </summary>
    public void FilterButtonClick(int buttonNum)
    {
        // Clicks that come too soon are dropped without moving the time on. After a click at 10.0
        // s, one at 10.1 s is ignored and one at 10.25 s counts.
        if (Time.Now - _lastFilterTime < FilterClickTimeDelay)
            return;
        _lastFilterTime = Time.Now;
        _currentFilterType = (FilterButtonType)buttonNum;
        TintButtons();
        // Raised after the category is stored, so that a listener that filters at once gets the
        // new one.
        OnFilterChange?.Invoke();
        Feedback.Tap();
        StartRoutine(VeskLibrary.PopScale(_buttonImages[buttonNum].Object, PopSeconds, true));
    }

    /// <summary>The very slots that pass the filter, each in its place, with empty ones in between.</summary>
    public Slot[] GetFilteredItems(Slot[] items) =>
        Array.ConvertAll(items, slot => !slot.IsEmpty && Shows(slot.Item.ItemType) ? slot : new Slot());

    /// <summary>
    /// All falls to the last arm, which leaves out notes and vinyl records; those appear under
    /// Notes alone. An item category that no other arm names can be seen just under All.
    /// </summary>
    bool Shows(ItemFilterType category) =>
        _currentFilterType switch
        {
            FilterButtonType.Tools => category
                is ItemFilterType.Instrument
                    or ItemFilterType.Weapon
                    or ItemFilterType.Ammunition,
            FilterButtonType.Food => category is ItemFilterType.Food or ItemFilterType.Aid,
            FilterButtonType.Clothes => category
                is ItemFilterType.Cloth
                    or ItemFilterType.Repair
                    or ItemFilterType.ClothesMaterials,
            FilterButtonType.Other => category is ItemFilterType.Other,
            FilterButtonType.Notes => category is ItemFilterType.Note or ItemFilterType.VinylRecord,
            _ => category is not (ItemFilterType.Note or ItemFilterType.VinylRecord),
        };

    void TintButtons()
    {
        for (var i = 0; i < _buttonImages.Length; i++)
            _buttonImages[i].Color = i == (int)_currentFilterType ? _chooseColor : _normalColor;
    }
}
