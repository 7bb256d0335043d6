namespace Tarnwick.Game;

/// <summary>Moves a piece of another screen aside while the inventory is open, so that it covers no cell, and if asked while building.</summary>
sealed class ClearOfInventory : UIComponent, IEventable
{
    internal Vector2 _shift;

    /// <summary>The edge it is pinned to while aside, with the shift measured from there; its own edge when null.</summary>
    internal Vector2? _asideAnchor;

    /// <summary>How far it moves from home while building, clear of the pieces' bar; it stays when null.</summary>
    internal Vector2? _buildingShift;

    (Vector2 Anchor, Vector2 Position) _home;

    public void SetEvents()
    {
        _home = (Rect.AnchorMin, Rect.AnchoredPosition);
        InventoryView.OnOpenInventory += MoveAside;
        InventoryView.OnCloseInventory += MoveBack;
        ConstructionHandler.OnEnterConstructionMode += MoveAboveBuilding;
        ConstructionHandler.OnExitConstructionMode += MoveBack;
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= MoveAside;
        InventoryView.OnCloseInventory -= MoveBack;
        ConstructionHandler.OnEnterConstructionMode -= MoveAboveBuilding;
        ConstructionHandler.OnExitConstructionMode -= MoveBack;
    }

    void MoveAside()
    {
        if (_asideAnchor is { } anchor)
            Pin(anchor, _shift);
        else
            Pin(_home.Anchor, _home.Position + _shift);
    }

    void MoveAboveBuilding()
    {
        if (_buildingShift is { } shift)
            Pin(_home.Anchor, _home.Position + shift);
    }

    void MoveBack() => Pin(_home.Anchor, _home.Position);

    // Pinned rather than slid, it keeps to its edge when the window changes shape meanwhile.
    void Pin(Vector2 anchor, Vector2 position) => Rect.Place(anchor, anchor, Rect.Pivot, position, Rect.Size);
}
