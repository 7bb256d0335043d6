namespace Tarnwick.Game;

/// <summary>A message that pops up, stays a while, and fades as it rises.</summary>
abstract class MainMessage : Component
{
    const float ResetAfterHideTimes = 1.2f;

    internal Text _messageText = null!;
    internal Image _backgroundPanel = null!;
    internal Color _colorText;
    internal float _panelScaleTime;
    internal float _showTime;
    internal float _hideTime;

    /// <summary>The share of the screen's height that the panel rises while it fades.</summary>
    internal float _percentUpScreen;

    /// <summary>Measured from its anchor, so that it comes back to its edge of a window that has changed shape.</summary>
    Vector2 _panelStartPosition;
    Color _backgroundPanelStartColor;
    bool _readyToShow = true;

    protected bool ReadyToShow => _readyToShow;

    protected override void WhenStarted()
    {
        _panelStartPosition = _backgroundPanel.Object.AnchoredPosition;
        _backgroundPanelStartColor = _backgroundPanel.Color;
    }

    /// <param name="showTime">Zero means the usual time.</param>
    protected void ShowMessage(float showTime)
    {
        _readyToShow = false;
        SetVisible(true);
        StartRoutine(VeskLibrary.PopScaleFromZero(_backgroundPanel.Object, _panelScaleTime));
        CallLater(nameof(HideMessage), showTime == 0 ? _showTime : showTime);
    }

    protected void HideMessage()
    {
        var risen = _panelStartPosition + new Vector2(0, _percentUpScreen * Screen.Height);
        StartRoutine(VeskLibrary.TextAlphaToValue(_messageText, _hideTime, 0));
        StartRoutine(VeskLibrary.ChangeImageAlpha(_backgroundPanel, 0, _hideTime));
        StartRoutine(VeskLibrary.AnchoredMovement(_backgroundPanel.Object, risen, _hideTime, eased: false));
        CallLater(nameof(ReadyToShowNextMessage), _hideTime * ResetAfterHideTimes);
    }

    protected void ReadyToShowNextMessage()
    {
        SetVisible(false);
        _backgroundPanel.Object.AnchoredPosition = _panelStartPosition;
        _backgroundPanel.Color = _backgroundPanelStartColor;
        _messageText.Color = _colorText;
        _readyToShow = true;
    }

    void SetVisible(bool visible)
    {
        _messageText.Object.SetActive(visible);
        _backgroundPanel.Object.SetActive(visible);
    }
}
