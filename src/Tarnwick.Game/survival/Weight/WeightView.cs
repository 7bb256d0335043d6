/*
 * Shows the carried weight as a bar and a text for as long as it is subscribed to a WeightHandler.
 * Init hooks UpdateView to that handler and ClearView unhooks it. With _isInventoryView set,
 * UpdateView also colours the bar and raises one of two static events.
 */
namespace Tarnwick.Game;

sealed class WeightView : Component
{
    const float AlmostFullLoad = 0.9f;

    internal bool _isInventoryView;
    internal Image _barFiller = null!;
    internal Text _weightTextValue = null!;
    internal Color _normalColor;
    internal Color _almostFullColor;
    internal Color _fullColor;

    WeightHandler? _weightData;

    public static event Action? OnOverheadWeight;
    public static event Action? OnNormalWeight;

    public void Init(WeightHandler weightData)
    {
        // Lets go of the earlier handler first, or a second Init would leave the view following
        // both.
        ClearEvents();
        _weightData = weightData;
        weightData.OnChangeWeight += UpdateView;
    }

    public void ClearView()
    {
        ClearEvents();
        _barFiller.FillAmount = 0;
        _weightTextValue.Value = "";
    }

    public void SetEvents() { }

    public void ClearEvents() => _weightData?.OnChangeWeight -= UpdateView;

    void UpdateView(float load)
    {
        _barFiller.FillAmount = load;

        // Rounding errors can leave an emptied pack a hair below zero, which would read "-0.0".
        _weightTextValue.Value = $"{Math.Max(0, _weightData!.CurrentWeight):F1}/{_weightData.MaxWeight:F1} kg";
        if (!_isInventoryView)
            return;
        // A load of 0.95 gives the almost-full colour and 1 the full one; both raise
        // OnOverheadWeight.
        var isHeavy = load > AlmostFullLoad;
        _barFiller.Color =
            load >= 1 ? _fullColor
            : isHeavy ? _almostFullColor
            : _normalColor;
        (isHeavy ? OnOverheadWeight : OnNormalWeight)?.Invoke();
    }
}
