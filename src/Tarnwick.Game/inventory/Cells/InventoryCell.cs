namespace Tarnwick.Game;

/// <summary>One cell on screen. It holds no item: it shows what it is told, and passes on what the pointer does.</summary>
sealed class InventoryCell : Selectable, IPointerUp, IPointerClick
{
    internal SceneObject _frame = null!;
    internal SceneObject _highlight = null!;
    internal Image _icon = null!;
    internal Text _count = null!;
    internal Image _conditionBar = null!;

    /// <summary>Shows what belongs here while the cell is empty.</summary>
    internal SceneObject? _placeholder;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    /// <summary>The cell's key on the keyboard was pressed, which is neither a click nor the start of a drag.</summary>
    public event Action? KeyPressed;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (pointer.FromKey ? KeyPressed : Pressed)?.Invoke();
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer)
    {
        OnPointerUp(pointer);
        if (!pointer.FromKey)
            Released?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.FromKey)
            Clicked?.Invoke();
    }
}
