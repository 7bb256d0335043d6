/*
 * Passes button presses on as events, which BuildingHandler subscribes to, and shows or hides both
 * buttons together through SetShown.
 */
namespace Tarnwick.Game;

/// <summary>The cancel and rotate buttons that the HUD shows during a placement.</summary>
sealed class BuildingControlView : Component
{
    internal Button _cancelButton = null!;
    internal SceneObject _rotateButton = null!;

    bool _isActive;

    public event Action? OnCancel;
    public event Action? OnStartRotate;
    public event Action? OnStopRotate;

    public void ShowBuildingButtons() => SetShown(true);

    public void HideBuildingButtons() => SetShown(false);

    public void CancelButtonClick()
    {
        // Listeners run first. BuildingHandler may already hide the buttons while cancelling, and
        // the second call then does nothing, because SetShown returns when the state is unchanged.
        OnCancel?.Invoke();
        HideBuildingButtons();
    }

    public void OnRotateButtonPressed() => OnStartRotate?.Invoke();

    public void OnRotateButtonUnpressed() => OnStopRotate?.Invoke();

    protected override void WhenStarted() => HideBuildingButtons();

    void SetShown(bool isShown)
    {
        if (_isActive == isShown)
            return;
        _isActive = isShown;
        _cancelButton.Object.SetActive(isShown);
        _rotateButton.SetActive(isShown);
    }
}
