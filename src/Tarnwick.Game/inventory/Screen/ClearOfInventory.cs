namespace Tarnwick.Game;

/// <summary>Moves a piece of another screen aside while the inventory is open, so that it covers no cell.</summary>
sealed class ClearOfInventory : UIComponent, IEventable
{
    internal Vector2 _shift;

    Vector2 _home;

    public void SetEvents()
    {
        _home = Rect.AnchoredPosition;
        InventoryView.OnOpenInventory += MoveAside;
        InventoryView.OnCloseInventory += MoveBack;
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= MoveAside;
        InventoryView.OnCloseInventory -= MoveBack;
    }

    void MoveAside() => Rect.AnchoredPosition = _home + _shift;

    void MoveBack() => Rect.AnchoredPosition = _home;
}
