namespace Tarnwick.Game;

/// <summary>The bubble that describes a recipe, or the tool that it needs, for a moment.</summary>
sealed class ReceiptInfoPanel : Component
{
    const float InfoShowTime = 2.5f;
    const float PopSeconds = 0.1f;

    internal SceneObject _panel = null!;
    internal Text _infoHeader = null!;
    internal Text _infoDescription = null!;
    internal FoodValuesView _foodInfoPanel = null!;

    bool _isInfoShow;

    /// <param name="described">The item whose food values are shown, if it has any.</param>
    public void TryToShow(string header, string description, Item? described, Vector2 position)
    {
        if (_isInfoShow)
            return;
        _isInfoShow = true;
        _infoHeader.Value = header;
        _infoDescription.Value = description;
        _foodInfoPanel.Show(described);

        _panel.LocalPosition = new Vector3(position, 0);
        _panel.LocalScale = Vector3.Zero;
        _panel.SetActive(true);
        StartRoutine(VeskLibrary.PopScaleFromZero(_panel, PopSeconds));
        StartRoutine(VeskLibrary.LocalScaleWithDelay(InfoShowTime, _panel, Vector3.Zero, PopSeconds));
        CallLater(nameof(HideInfoPanel), InfoShowTime + PopSeconds);
    }

    protected override void WhenDisabled() => HideInfoPanel();

    void HideInfoPanel()
    {
        CancelCalls();
        StopAllRoutines();
        _isInfoShow = false;
        _panel.SetActive(false);
    }
}
