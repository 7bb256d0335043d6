/*
 * Turns taps on two buttons into static events that ask the body to jump or change stance, and
 * follows the body's answers. A tap changes no stance here; OnJump, OnSit and OnStand do that, so
 * a refused request leaves the buttons as they were. Each answer carries the seconds for which
 * Lock keeps the tapped button dead. The tutorial flag and the stance decide whether a call to
 * show a button takes effect.
 */
namespace Tarnwick.Game;

/// <summary>The jump and crouch buttons. Each is locked while the body carries its action out.</summary>
sealed class ControllerSettingsUI : Component, ITutoriable
{
    internal SceneObject _jumpButton = null!;
    internal SceneObject _crawlButton = null!;
    internal Image _crawlIcon = null!;
    internal Picture _crawlSprite = null!;
    internal Picture _standSprite = null!;

    Button _jumpButtonComp = null!;
    Button _crawlButtonComp = null!;
    /// <summary>
    /// True while he is crouched, and so also the wish to stand that the next tap sends.
    /// </summary>
    bool _isCrawlPressed;
    bool _isTutorialActive;
    bool _isAimActive;

    public static event Action? OnJumpButtonClick;

    /// <summary>True asks to stand up, false to crouch.</summary>
    public static event Action<bool>? OnCrawlButtonClick;

    public void ShowJumpButton() => _jumpButton.SetActive(!_isTutorialActive && !_isCrawlPressed);

    public void HideJumpButton() => _jumpButton.SetActive(false);

    public void ShowCrawlButton() => _crawlButton.SetActive(!_isTutorialActive);

    public void HideCrawlButton() => _crawlButton.SetActive(false);

    public void Show()
    {
        ShowJumpButton();
        ShowCrawlButton();
    }

    public void Hide()
    {
        HideJumpButton();
        HideCrawlButton();
    }

    public void OnStartTutorial()
    {
        // Once the flag is set, later calls to Show leave both buttons hidden until the tutorial
        // is over.
        Hide();
        _isTutorialActive = true;
    }

    public void OnUpdateTutorialState(TutorialStateSetting setting) => OnStartTutorial();

    public void OnFinishTutorial()
    {
        // The flag has to fall first, or Show would leave both buttons hidden.
        _isTutorialActive = false;
        Show();
    }

    protected override void WhenEnabled()
    {
        (_jumpButtonComp, _crawlButtonComp) = (_jumpButton.Require<Button>(), _crawlButton.Require<Button>());
        _jumpButtonComp.Clicked += OnJumpTap;
        _crawlButtonComp.Clicked += OnCrawlTap;
        RigidbodyFirstPersonController.OnJump += OnJump;
        RigidbodyFirstPersonController.OnSit += OnSit;
        RigidbodyFirstPersonController.OnStand += OnStand;
        ShootHandler.OnStartAim += OnStartAim;
        ShootHandler.OnFinishAim += OnFinishAim;
        ConstructionHandler.OnEnterConstructionMode += Hide;
        ConstructionHandler.OnExitConstructionMode += Show;
    }

    protected override void WhenDisabled()
    {
        // Each subscription of WhenEnabled is undone here, or the handlers would run twice after
        // the next enabling.
        _jumpButtonComp.Clicked -= OnJumpTap;
        _crawlButtonComp.Clicked -= OnCrawlTap;
        RigidbodyFirstPersonController.OnJump -= OnJump;
        RigidbodyFirstPersonController.OnSit -= OnSit;
        RigidbodyFirstPersonController.OnStand -= OnStand;
        ShootHandler.OnStartAim -= OnStartAim;
        ShootHandler.OnFinishAim -= OnFinishAim;
        ConstructionHandler.OnEnterConstructionMode -= Hide;
        ConstructionHandler.OnExitConstructionMode -= Show;
    }

    void OnJumpTap()
    {
        // The button can still be on show during an aim, so the tap itself is stopped.
        if (_isAimActive)
            return;
        Acknowledge(_jumpButton);
        OnJumpButtonClick?.Invoke();
    }

    void OnCrawlTap()
    {
        Acknowledge(_crawlButton);
        // While crouched this sends true, to stand up; while standing it sends false, to crouch.
        OnCrawlButtonClick?.Invoke(_isCrawlPressed);
    }

    void Acknowledge(SceneObject button)
    {
        StartRoutine(VeskLibrary.PopScale(button, oneAsNormal: true));
        Feedback.Pulse();
    }

    void OnJump(float jumpRecoveryTime)
    {
        HideCrawlButton();
        // The crouch button comes back through ShowCrawlButton and not directly, so it stays
        // hidden if a tutorial has begun meanwhile.
        Lock(_jumpButtonComp, jumpRecoveryTime, ShowCrawlButton);
    }

    void OnSit(float sitTime)
    {
        _isCrawlPressed = true;
        HideJumpButton();
        // The picture shows what the next tap will do, and changes only when the button can be
        // tapped again.
        Lock(_crawlButtonComp, sitTime, () => _crawlIcon.Picture = _standSprite);
    }

    void OnStand(float sitTime)
    {
        _isCrawlPressed = false;
        ShowJumpButton();
        Lock(_crawlButtonComp, sitTime, () => _crawlIcon.Picture = _crawlSprite);
    }

    /// <summary>
    /// Each call keeps its own button and action for the delayed Unlock, so the two buttons can be
    /// locked at the same time.
    /// </summary>
    void Lock(Button button, float seconds, Action afterwards)
    {
        button.Interactable = false;
        StartRoutine(this.DoAfterSeconds(Unlock, seconds));

        void Unlock()
        {
            button.Interactable = true;
            afterwards();
        }
    }

    void OnStartAim() => _isAimActive = true;

    void OnFinishAim() => _isAimActive = false;
}
