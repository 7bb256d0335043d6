namespace Tarnwick.Engine;

/// <summary>Moves content that is larger than this rectangle, by the wheel or by dragging. The content is anchored at the top left.</summary>
public sealed class ScrollView : UIComponent, IScroll, IDrag
{
    const float UnitsPerWheelStep = 90;

    public required UIRect Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>Shows which part of the content is in view, along the right or the bottom edge.</summary>
    public UIRect? Thumb { get; set; }

    /// <summary>How far the content has been moved from its start.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            var offset = Math.Clamp(value, 0, MaxOffset);
            Content.AnchoredPosition = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        }
    }

    public float MaxOffset => MathF.Max(0, LengthOf(Content) - LengthOf(Rect));

    public void OnScroll(PointerEvent pointer) => Offset -= pointer.Wheel * UnitsPerWheelStep;

    public void OnDrag(PointerEvent pointer) => Offset += IsHorizontal ? -pointer.Delta.X : pointer.Delta.Y;

    protected override void LateInFrame()
    {
        if (Offset < 0 || Offset > MaxOffset)
            Offset = Math.Clamp(Offset, 0, MaxOffset);

        Thumb?.Object.SetActive(MaxOffset > 0);
        if (Thumb != null && MaxOffset > 0)
            PlaceThumb(Thumb);
    }

    void PlaceThumb(UIRect thumb)
    {
        var share = LengthOf(Rect) / LengthOf(Content);
        var (length, start) = (LengthOf(Rect) * share, Offset * share);
        thumb.Size = IsHorizontal ? new Vector2(length, thumb.Height) : new Vector2(thumb.Width, length);
        var middle = start + length / 2;
        thumb.AnchoredPosition = IsHorizontal
            ? thumb.AnchoredPosition with
            {
                X = middle,
            }
            : thumb.AnchoredPosition with
            {
                Y = -middle,
            };
    }

    float LengthOf(UIRect rect) => IsHorizontal ? rect.Width : rect.Height;
}
