namespace Tarnwick.Game;

/// <summary>Its exit button slides away while a battery is on the move.</summary>
sealed class BatteryMiniGameUI()
    : MiniGameUI(LocalizationIDs.MiniGame_Battery_Header, LocalizationIDs.MiniGame_Battery_Rules)
{
    const float SlideSeconds = 0.3f;
    static readonly Vector2 AwayOffset = new(1000, 0);

    internal Button _exitButton = null!;

    /// <summary>Measured from its anchor, so that it comes back to its edge of a window that has changed shape.</summary>
    Vector2 _defaultExitButtonPos;

    public void DisableExitButton()
    {
        CancelCalls();
        SetExitOpen(false);
    }

    public void EnableExitButtonDelayed(float delay) => CallLater(nameof(EnableExitButton), delay);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _defaultExitButtonPos = _exitButton.Object.AnchoredPosition;
    }

    void EnableExitButton() => SetExitOpen(true);

    // Sliding out of reach is not enough on a keyboard.
    void SetExitOpen(bool isOpen)
    {
        _exitButton.Interactable = isOpen;
        StopAllRoutines();
        var place = isOpen ? _defaultExitButtonPos : _defaultExitButtonPos + AwayOffset;
        StartRoutine(VeskLibrary.AnchoredMovement(_exitButton.Object, place, SlideSeconds, eased: false));
    }
}
