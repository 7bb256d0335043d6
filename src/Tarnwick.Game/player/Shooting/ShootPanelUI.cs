/*
 * Turns button presses into events for the shooting handler and shows what that handler reports
 * back. OnStartAim checks for weapon and ammunition before it raises its event; a shot locks the
 * buttons until GetReadyToShot frees them, at the handler's request or at the next aim.
 * OnCancelAim is the common way out, used for death, a change of weapon or tool, and a finished
 * quest. When ammunition runs out, OnEmptyBullets slides in an offer that trades a rewarded ad for
 * more.
 */
using WeaponTypes = Tarnwick.Game.Weapon.WeaponTypes;

namespace Tarnwick.Game;

/// <summary>The aim, shoot and cancel buttons, and the offer of more ammunition when it has run out.</summary>
sealed class ShootPanelUI : Component, IPausable, IEventable, ITutoriable
{
    const float AnimationTime = 0.5f;
    const float ShowTime = 10;

    /// <summary>
    /// Added to the resting place, not used as a position: a button resting at y 40 starts from y
    /// -960.
    /// </summary>
    static readonly Vector2 OffScreen = new(0, -1000);

    internal Button _aimButton = null!;
    internal SceneObject _shootPanel = null!;
    internal Button _leftShotButton = null!;
    internal Button _rightShotButton = null!;
    internal Button _cancelButton = null!;
    internal SceneObject _extraBulletsRVButton = null!;
    internal Text _extraBulletsText = null!;
    internal Image _extraBulletsIcon = null!;
    internal Item _arrowItem = null!;
    internal Item _rifleBulletItem = null!;
    internal Item _shotgunBulletItem = null!;
    internal Item _pistolBulletItem = null!;

    ShootHandler _shootHandler = null!;
    WeaponTypes _currentWeaponType = WeaponTypes.None;
    /// <summary>
    /// Kept apart from _currentWeaponType, which follows the hands. The player may change weapons
    /// while the offer is up, and the reward must still suit the weapon that ran dry.
    /// </summary>
    WeaponTypes _emptiedWeaponType;
    RoutineHandle? _offer;

    /// <summary>Measured from its anchor, so that it comes back to its edge of a window that has changed shape.</summary>
    Vector2 _extraBulletsRVButtonPos;

    // What the tutorial allows; all of it outside the tutorial.
    bool _isTutorialEnterAim = true;
    bool _isTutorialExitAim = true;
    bool _isTutorialShot = true;

    public static event Action? OnStartAimPressed;
    public static event Action? OnFinishAimPressed;
    public static event Action? OnShootPressed;

    public void OnStartAim()
    {
        if (!_isTutorialEnterAim)
            return;
        // Covers both a missing weapon and missing ammunition. For a type that isn't ranged, the
        // thought is left out.
        if (!_shootHandler.ReadyToShoot)
        {
            RangedWeapons.ThinkOfMissingAmmunition(_currentWeaponType);
            return;
        }
        ShowAimingControls(true);
        HideAimButton();
        // An aim cut short after a shot leaves the buttons locked, so they are freed before each
        // new aim.
        GetReadyToShot();
        OnStartAimPressed?.Invoke();
    }

    public void OnShootButtonClick()
    {
        if (!_shootHandler.ReadyToShoot || !_isTutorialShot)
            return;
        // Locks the cancel button along with both shot buttons, so a second press can't start
        // another shot before the first has finished.
        SetLocked(true);
        OnShootPressed?.Invoke();
    }

    public void OnCancelAim()
    {
        if (!_isTutorialExitAim)
            return;
        ShowAimingControls(false);
        // The button comes back only for a ranged weapon in the active slot, so putting one away
        // while aiming doesn't leave it behind.
        _aimButton.Object.SetActive(RangedWeapons.InHands != null);
        // Raised whether or not an aim was under way; ShootHandler.FinishAiming ignores it when
        // there is none.
        OnFinishAimPressed?.Invoke();
    }

    public void ShowAimButton() => _aimButton.Object.SetActive(true);

    public void HideAimButton() => _aimButton.Object.SetActive(false);

    public void GetReadyToShotAfterDelay(float delay) => CallLater(nameof(GetReadyToShot), delay);

    public void OnEmptyBullets(WeaponTypes type)
    {
        // Without an ad ready to show there is nothing to trade, so no offer appears.
        if (!AdsSystem.Instance.IsReadyToShowRewarded || !type.IsRanged())
            return;
        _currentWeaponType = _emptiedWeaponType = type;
        _extraBulletsIcon.Picture = AmmunitionOf(type).Icon;
        _extraBulletsText.Value = $"+{RewardFor(type)}";
        // Ends the timer of an earlier offer, which would otherwise hide the new one too soon.
        StopRoutine(_offer);
        _offer = StartRoutine(ShowOffer());
    }

    public void OnExtraBulletsClicked()
    {
        // Copied, so that the reward callback still gives ammunition for this type if another
        // weapon runs dry before it is called.
        var type = _emptiedWeaponType;
        Feedback.Click();
        _extraBulletsRVButton.SetActive(false);
        AdsSystem.Instance.TryToShowRewarded(
            RewardedPlacementTypes.ExtraBulletsInGame,
            () => PlayerManager.Instance.Inventory.Add(AmmunitionOf(type), RewardFor(type), Slot.FullCondition)
        );
    }

    public void Pause() { }

    public void Resume() { }

    public void OnStartTutorial() => Allow(false, false, false);

    public void OnUpdateTutorialState(TutorialStateSetting setting) =>
        Allow(setting.Shot.CanEnterAim, setting.Shot.CanExitAim, setting.Shot.CanShoot);

    public void OnFinishTutorial() => Allow(true, true, true);

    public void SetEvents()
    {
        HealthController.OnDie += OnCancelAim;
        InventoryManager.OnGettingWeapon += OnGettingWeapon;
        InventoryManager.OnGettingTool += OnGettingTool;
        TaskSystem.OnQuestComplete += OnTaskComplete;
        // Takes in a weapon that was in the hands before the subscription; from here on the events
        // keep the type current.
        _currentWeaponType = RangedWeapons.InHands?.WeaponType ?? WeaponTypes.None;
    }

    public void ClearEvents()
    {
        HealthController.OnDie -= OnCancelAim;
        InventoryManager.OnGettingWeapon -= OnGettingWeapon;
        InventoryManager.OnGettingTool -= OnGettingTool;
        TaskSystem.OnQuestComplete -= OnTaskComplete;
    }

    protected override void WhenStarted()
    {
        _shootHandler = Stage.Find<ShootHandler>(includeInactive: true)!;
        // The resting place has to be read before the first offer moves the button.
        _extraBulletsRVButtonPos = _extraBulletsRVButton.AnchoredPosition;
        _extraBulletsRVButton.SetActive(false);
    }

    void Allow(bool enterAim, bool exitAim, bool shot) =>
        (_isTutorialEnterAim, _isTutorialExitAim, _isTutorialShot) = (enterAim, exitAim, shot);

    /// <summary>
    /// Both bows share the arrow amount, and the other types share the bullet amount.
    /// </summary>
    static int RewardFor(WeaponTypes type) =>
        type.IsBow() ? AdsSystem.Instance.Settings.ArrowsForRV : AdsSystem.Instance.Settings.BulletsForRV;

    Item AmmunitionOf(WeaponTypes type) =>
        type switch
        {
            WeaponTypes.Pistol => _pistolBulletItem,
            WeaponTypes.Rifle => _rifleBulletItem,
            WeaponTypes.Shotgun => _shotgunBulletItem,
            _ => _arrowItem,
        };

    Routine ShowOffer()
    {
        var button = _extraBulletsRVButton;
        button.AnchoredPosition = _extraBulletsRVButtonPos + OffScreen;
        button.SetActive(true);
        StartRoutine(VeskLibrary.AnchoredMovement(button, _extraBulletsRVButtonPos, AnimationTime));
        // The 10 seconds include the slide in, which runs alongside for 0.5, so the button rests
        // in place for about 9.5.
        yield return Wait.Seconds(ShowTime);
        StartRoutine(VeskLibrary.AnchoredMovement(button, _extraBulletsRVButtonPos + OffScreen, AnimationTime));
        // The slide out takes 0.5 seconds and the wait is 1, so the button is well off the screen
        // before it is turned off, about 11 seconds after the offer began.
        yield return Wait.Seconds(2 * AnimationTime);
        button.SetActive(false);
    }

    void ShowAimingControls(bool isShown)
    {
        _shootPanel.SetActive(isShown);
        _cancelButton.Object.SetActive(isShown);
    }

    void GetReadyToShot() => SetLocked(false);

    void SetLocked(bool isLocked) =>
        _leftShotButton.Interactable = _rightShotButton.Interactable = _cancelButton.Interactable = !isLocked;

    void OnGettingWeapon(Weapon weapon)
    {
        _currentWeaponType = weapon.WeaponType;
        // A new weapon ends the aim of the old one, and the aim button is then set by what the
        // active slot holds.
        OnCancelAim();
    }

    void OnGettingTool(Tool.ToolTypes tool) => OnCancelAim();

    void OnTaskComplete(int number, string name) => OnCancelAim();
}
