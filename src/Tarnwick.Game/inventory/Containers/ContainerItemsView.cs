/*
 * Shows one container's cells, its take-all button and an offer of extra money for a rewarded ad.
 * UpdateGridSize prepares the grid for a number of slots and withdraws any earlier offer, and
 * MakeRoomFor steps to a denser layout when more cells come into use. Money events from three
 * other classes raise the offer; a click on it asks for an ad with GetExtraMoney as the callback,
 * which announces the sum through OnGettingRVMoney. Init must come before TakeAllClick, and
 * SetEvents is to be paired with ClearEvents.
 */
namespace Tarnwick.Game;

/// <summary>The container's half of the inventory screen.</summary>
sealed class ContainerItemsView : Component
{
    const int MaxPlannedCells = 52;

    /// <summary>The more a container holds, the smaller its cells.</summary>
    static readonly (int Cells, int Columns, Vector2 Size)[] Layouts =
    [
        (15, 3, new(135)),
        (18, 3, new(110, 100)),
        (24, 4, new(106)),
        (28, 4, new(94)),
        (40, 5, new(82)),
        (MaxPlannedCells, 6, new(75)),
        (int.MaxValue, 6, new(67)),
    ];

    internal WeightView _containerWeightView = null!;
    internal SceneObject _takeAllButton = null!;
    internal Text _takeAllButtonText = null!;
    internal GridLayout _gridGroup = null!;
    internal Button _extraMoneyButton = null!;
    internal Text _extraMoneyText = null!;

    ContainerItemsManager _containerManager = null!;
    int _shownCells;
    int _extraMoneyCount;

    public static event Action<int>? OnGettingRVMoney;

    public WeightView ContainerWeightView => _containerWeightView;

    public void Init(ContainerItemsManager manager)
    {
        _containerManager = manager;
        _takeAllButtonText.Key = nameof(LocalizationIDs.Menu_TakeAll);
    }

    public void SetEvents()
    {
        InventoryDragHandler.OnGettingMoney += ShowExtraMoneyRVButton;
        ContextMenuView.OnGettingMoney += ShowExtraMoneyRVButton;
        InventoryManager.OnGettingMoney += ShowExtraMoneyRVButton;
    }

    public void ClearEvents()
    {
        InventoryDragHandler.OnGettingMoney -= ShowExtraMoneyRVButton;
        ContextMenuView.OnGettingMoney -= ShowExtraMoneyRVButton;
        InventoryManager.OnGettingMoney -= ShowExtraMoneyRVButton;
    }

    public void UpdateGridSize(int slotsCount)
    {
        HideExtraMoneyButton();
        if (slotsCount > MaxPlannedCells)
            Log.Warning("Не рассчитано, что в ящике будет больше 52 вещей");
        ShowCells(slotsCount);
    }

    /// <summary>Shrinks the cells when something has been put into one that is not on show.</summary>
    public void MakeRoomFor(int usedCells)
    {
        // Compares with the capacity on show, not with the number of items: 16 items get 18 cells,
        // so an 18th changes nothing and a 19th moves on to 24.
        if (usedCells > _shownCells)
            ShowCells(usedCells);
    }

    public void ShowTakeAllButton() => _takeAllButton.SetActive(true);

    public void HideTakeAllButton() => _takeAllButton.SetActive(false);

    public void TakeAllClick()
    {
        _containerManager.TakeAllClick();
        HideTakeAllButton();
    }

    public void OnExtraMoneyButtonClick() =>
        AdsSystem.Instance.TryToShowRewarded(RewardedPlacementTypes.ExtraMoneyFromContainer, GetExtraMoney);

    void ShowCells(int count)
    {
        // The first row that is big enough wins, so Layouts must stay in ascending order of Cells:
        // 16 skips the row of 15 and gets 18 cells in 3 columns. The int.MaxValue row guarantees a
        // match.
        var layout = Array.Find(Layouts, layout => layout.Cells >= count);
        _shownCells = layout.Cells;
        _gridGroup.Columns = layout.Columns;
        CellGrid.Arrange(_gridGroup, layout.Cells, layout.Size);
    }

    void ShowExtraMoneyRVButton(int count)
    {
        if (!AdsSystem.Instance.IsReadyToShowMoneyRewarded)
            return;
        // A later sum replaces an earlier one: 30 and then 50 offers 50, not 80.
        _extraMoneyCount = count;
        _extraMoneyText.Value = $"+{count}$";
        _extraMoneyButton.Object.SetActive(true);
        _extraMoneyButton.Interactable = true;
    }

    void GetExtraMoney()
    {
        _extraMoneyButton.Interactable = false;
        // Must precede HideExtraMoneyButton, which zeroes the count sent here.
        OnGettingRVMoney?.Invoke(_extraMoneyCount);
        HideExtraMoneyButton();
    }

    void HideExtraMoneyButton()
    {
        _extraMoneyCount = 0;
        _extraMoneyButton.Object.SetActive(false);
    }
}
