namespace Tarnwick.Game;

/// <summary>An exit: asks whether to travel on, then saves and leaves.</summary>
sealed class TransitionObject : Component, IEventable, ITriggerListener
{
    internal SceneNames _target;
    internal SceneObject _confirmationCanvasObject = null!;
    internal ConfirmationWindow _confirmationWindow = null!;
    internal Collider _zoneCollider = null!;

    bool _isLeaving;
    bool _isWired;

    public SceneNames TargetScene => _target;

    public void Enable() => _zoneCollider.Enabled = true;

    public void Disable() => _zoneCollider.Enabled = false;

    // A game saved at an exit begins inside it; he is asked only once he steps out and in again. Asking before
    // the scene is wired would also leave the question wired for ever.
    public void WhenTriggerEntered(Collider other)
    {
        if (_isWired && !_isLeaving && other.Object.Get<PlayerManager>() != null)
            OnPlayerEnter();
    }

    public void WhenTriggerExited(Collider other) { }

    public void OnPlayerEnter()
    {
        PlayerManager.Instance.OnOpenConfirmationWindow();
        _confirmationCanvasObject.SetActive(true);
        _confirmationWindow.Init(ConfirmationTypes.SceneTransition, _target.ToString());

        // A player who slides out of the zone and back in must not be answered twice.
        ClearEvents();
        _confirmationWindow.OnApprove += OnApproveTransit;
        _confirmationWindow.OnCancel += OnCancelTransit;
    }

    public void OnApproveTransit()
    {
        _isLeaving = true;
        SaveSystem.Instance.Save(false);
        GameController.Instance.LoadSceneDelay();
        GameController.OnTransiteScene(_target.ToString());
    }

    public void OnCancelTransit()
    {
        PlayerManager.Instance.OnCloseConfirmationWindow();
        _confirmationCanvasObject.SetActive(false);
        ClearEvents();
    }

    public void SetEvents() => _isWired = true;

    public void ClearEvents()
    {
        _confirmationWindow.OnApprove -= OnApproveTransit;
        _confirmationWindow.OnCancel -= OnCancelTransit;
    }
}
