/*
 * Copies the configured bounds to the slider and its labels at the start, then shows each value
 * passed to OnSliderChanged.
 */
namespace Tarnwick.Game;

/// <summary>A free-standing slider with labels for its bounds and its value.</summary>
sealed class InventorySlider : Component
{
    internal Slider _slider = null!;
    internal Text _sliderValue = null!;
    internal Text _minSliderValue = null!;
    internal Text _maxSliderValue = null!;
    internal float _minValue = 0;
    internal float _maxValue = 1;

    protected override void WhenStarted()
    {
        (_slider.Min, _slider.Max) = (_minValue, _maxValue);
        _minSliderValue.Value = $"{_minValue}";
        _maxSliderValue.Value = $"{_maxValue}";
    }

    /// <summary>
    /// The value's label is written here alone, so it keeps its initial text until the first change
    /// is reported.
    /// </summary>
    public void OnSliderChanged(float value) => _sliderValue.Value = $"{value}";

    public void DebugSliderValue() => Log.Info($"{_slider.Value}");
}
