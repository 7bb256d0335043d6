namespace Tarnwick.Engine;

/// <summary>
/// Arranges the active children, and only when they or their sizes have changed, so that a child
/// may be slid about in between. Switched off, it leaves them where they are.
/// </summary>
public abstract class LayoutGroup : UIComponent
{
    readonly List<UIRect> _items = [];
    int _arrangedState;

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    protected bool FitsContent => Object.Get<SizeFitter>() is { Enabled: true };

    /// <summary>Brings the arrangement up to date now, for code that cannot wait for the end of the frame.</summary>
    public void Rearrange()
    {
        CollectItems();
        if (State() == _arrangedState)
            return;

        Arrange(_items);
        _arrangedState = State();
    }

    protected abstract void Arrange(List<UIRect> items);

    protected override void WhenEnabled()
    {
        UISystem.Layouts.Add(this);
        _arrangedState = 0;
        Rearrange();
    }

    protected override void WhenDisabled() => UISystem.Layouts.Remove(this);

    /// <summary>The top left corner of a block of the given size, aligned inside the padding.</summary>
    protected Vector2 TopLeftOf(Vector2 block)
    {
        var inner = Padding.Inside(Rect.Area);
        return inner.Min + (inner.Size - block) * Alignment + new Vector2(0, block.Y);
    }

    protected static void Put(UIRect item, Vector2 topLeft) =>
        item.Object.LocalPosition = new Vector3(topLeft + item.Size * (item.Pivot - Anchor.TopLeft), 0);

    void CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!child.ActiveSelf || child.Get<UIRect>() is not { } rect)
                continue;

            // A child added while this group was hidden has yet to do so, and would move after being arranged.
            rect.FollowParent();
            if (child.Get<LayoutGroup>() is { Enabled: true } inner)
                inner.Rearrange();
            _items.Add(rect);
        }
    }

    int State()
    {
        var state = HashCode.Combine(Rect.Area, Padding, Alignment, FitsContent);
        foreach (var item in _items)
            state = HashCode.Combine(state, item.Object.Id, item.Size);
        return state;
    }
}
