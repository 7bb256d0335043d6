/*
 * Turns a press or drag into a value between Min and Max and shows it as fill and handle.
 * OnPointerDown and OnDrag set Value, which raises Changed; LateInFrame then reads Value back to
 * place both visuals.
 */
namespace Tarnwick.Engine;

/// <summary>A horizontal slider whose track is its own rectangle.</summary>
public sealed class Slider : Selectable, IDrag
{
    float _value;

    public event Action<float>? Changed;

    public Image? Fill { get; set; }
    public UIRect? Handle { get; set; }
    public bool WholeNumbers { get; set; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => Limited(_value);
        set
        {
            // Stored values are compared after limiting, so with Max 1, setting 3 while already at
            // 1 raises nothing.
            var before = _value;
            SetValueQuietly(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetValueQuietly(float value) => _value = Limited(value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = Maths.Lerp(Min, Max, (Rect.ToLocal(pointer.Position).X - Rect.Area.X) / Rect.Width);
    }

    protected override void LateInFrame()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 1;
        Fill?.FillAmount = share;
        Handle?.Object.LocalPosition = new Vector3(Rect.Area.X + Rect.Width * share, Rect.Area.Centre.Y, 0);
    }

    /// <summary>
    /// Rounding comes before clamping, so the bounds win: with Max 1.5, 1.5 rounds to 2 and returns
    /// as 1.5.
    /// </summary>
    float Limited(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}
