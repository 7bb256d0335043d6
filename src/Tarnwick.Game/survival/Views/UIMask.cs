/*
 * Fades full-view overlays in and out in answer to static game events, which SetEvents and
 * ClearEvents attach and detach. Each handler picks an overlay by its UIMaskTypes value and calls
 * Show or Hide, and the overlay's IsShowed flag keeps a second Show from starting another fade.
 * Frost depends on both the freeze zone and the warmth checked each game minute, pain ends by its
 * own timer, and the crouching shade lasts until the player stands.
 */
namespace Tarnwick.Game;

/// <summary>Frost, a flash of pain and the shade of crouching, around the edges of the view. The messages canvas wires it.</summary>
sealed class UIMask : Component
{
    /// <summary>The warmth below which frost shows.</summary>
    const float ValueToShowMask = 0.33f;
    const float FlashSeconds = 1.5f;

    /// <summary>In the order of <see cref="UIMaskTypes"/>.</summary>
    internal UIMasks[] _masks = [];

    TemperatureController _temperatureController = null!;
    bool _isInFreezeZone;

    public bool IsShowing(UIMaskTypes type) => _masks[(int)type].IsShowed;

    /// <summary>
    /// Calls must alternate with ClearEvents: attaching twice would run each handler twice for one
    /// event.
    /// </summary>
    public void SetEvents()
    {
        TimeSystem.NewMinute += OnNewMinute;
        PlayerTemperature.OnEnterFreezeZone += OnEnterFreezeZone;
        PlayerTemperature.OnExitFreezeZone += OnExitFreezeZone;
        HealthController.OnGettingOutsideDamage += OnGettingDamage;
        RigidbodyFirstPersonController.OnSit += OnSit;
        RigidbodyFirstPersonController.OnStand += OnStand;
    }

    public void ClearEvents()
    {
        TimeSystem.NewMinute -= OnNewMinute;
        PlayerTemperature.OnEnterFreezeZone -= OnEnterFreezeZone;
        PlayerTemperature.OnExitFreezeZone -= OnExitFreezeZone;
        HealthController.OnGettingOutsideDamage -= OnGettingDamage;
        RigidbodyFirstPersonController.OnSit -= OnSit;
        RigidbodyFirstPersonController.OnStand -= OnStand;
    }

    /// <summary>
    /// OnNewMinute reads this controller, so the component has to have started before a minute
    /// reaches it.
    /// </summary>
    protected override void WhenStarted() => _temperatureController = Stage.Find<TemperatureController>()!;

    void OnNewMinute(int minute)
    {
        // Inside a freeze zone, frost that is showing stays, however warm the player is.
        if (_isInFreezeZone && IsShowing(UIMaskTypes.Frozen))
            return;
        if (_temperatureController.Value < ValueToShowMask)
            Show(UIMaskTypes.Frozen);
        else if (IsShowing(UIMaskTypes.Frozen))
            Hide(UIMaskTypes.Frozen);
    }

    void OnEnterFreezeZone()
    {
        _isInFreezeZone = true;
        Show(UIMaskTypes.Frozen);
    }

    /// <summary>
    /// The frost is not hidden here; it goes at the next game minute that finds the warmth at 0.33
    /// or above.
    /// </summary>
    void OnExitFreezeZone() => _isInFreezeZone = false;

    void OnGettingDamage()
    {
        // A hit during a flash neither prolongs it nor pulses again. With a fade of 0.5 seconds
        // the flag clears after 1.5 + 0.5 = 2 seconds, and only then does a new hit flash.
        if (IsShowing(UIMaskTypes.Damage))
            return;
        Show(UIMaskTypes.Damage);
        StartRoutine(this.DoAfterSeconds(() => Hide(UIMaskTypes.Damage), FlashSeconds));
        Feedback.Pulse(HapticTypes.Heavy);
    }

    /// <summary>
    /// The seconds passed in are ignored, as the overlay fades in its own AnimationTime.
    /// </summary>
    void OnSit(float seconds) => Show(UIMaskTypes.Crawl);

    void OnStand(float seconds) => Hide(UIMaskTypes.Crawl);

    void Show(UIMaskTypes type)
    {
        var mask = _masks[(int)type];
        if (mask.IsShowed)
            return;
        // Set before the fade begins, so that calls arriving during it return above.
        mask.IsShowed = true;
        StartRoutine(VeskLibrary.ChangeImageAlpha(mask.Mask, mask.Alpha, mask.AnimationTime));
    }

    void Hide(UIMaskTypes type)
    {
        var mask = _masks[(int)type];
        StartRoutine(VeskLibrary.ChangeImageAlpha(mask.Mask, 0, mask.AnimationTime));
        StartRoutine(this.DoAfterSeconds(() => mask.IsShowed = false, mask.AnimationTime));
    }
}
