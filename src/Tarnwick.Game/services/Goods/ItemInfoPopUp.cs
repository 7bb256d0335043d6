/*
 * Fills one shared panel from a cell of a GoodsGrid, pops it up beside that cell and takes it away
 * after a while. TryToShow raises a flag that turns further clicks away until the delayed
 * OnHideItemInfo lowers it.
 */
namespace Tarnwick.Game;

/// <summary>Says what a clicked cell holds, one cell at a time. It must stand on an object that stays active.</summary>
sealed class ItemInfoPopUp : Component
{
    const float PopSeconds = 0.3f;
    const float LingerSeconds = 0.4f;

    internal SceneObject _itemInfoPanel = null!;
    internal Image _itemInfoIcon = null!;
    internal Text _itemInfoHeader = null!;
    internal Text _itemInfoDescription = null!;
    internal Text _itemInfoCount = null!;
    internal Text _itemInfoCountText = null!;

    bool _isItemInfoPanelShowed;

    public bool TryToShow(GoodsGrid grid, int cell, float seconds, float cellPopSeconds = PopSeconds)
    {
        // False means nothing was shown: the panel is still in use, or the cell has no entry.
        if (_isItemInfoPanelShowed || grid[cell] is not { } entry)
            return false;

        _isItemInfoPanelShowed = true;
        _itemInfoCountText.Key = nameof(ShopLocalizationIDs.Shop_Count);
        _itemInfoIcon.Picture = entry.Icon;
        _itemInfoHeader.Key = entry.NameKey;
        _itemInfoDescription.Key = entry.DescriptionKey;
        _itemInfoCount.Value = entry.Count?.ToString() ?? "-";

        _itemInfoPanel.LocalScale = Vector3.Zero;
        _itemInfoPanel.PlaceNear(grid.Cells[cell].Position);
        _itemInfoPanel.SetActive(true);
        this.Pop(grid.Cells[cell], cellPopSeconds);
        StartRoutine(VeskLibrary.PopScaleFromZero(_itemInfoPanel, PopSeconds));
        StartRoutine(VeskLibrary.PopScaleToZeroDelay(_itemInfoPanel, PopSeconds, seconds));
        // Leaves time for the panel to shrink: with seconds at 2, the pop of 0.3 ends at 2.3 and
        // the panel is switched off at 2.4.
        CallLater(nameof(OnHideItemInfo), seconds + LingerSeconds);
        return true;
    }

    void OnHideItemInfo()
    {
        _itemInfoPanel.SetActive(false);
        _isItemInfoPanelShowed = false;
    }
}
