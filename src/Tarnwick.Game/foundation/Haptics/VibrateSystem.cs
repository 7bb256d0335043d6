/*
 * Maps a requested type to a platform strength and plays it, provided that vibration is on and the
 * minimum gap has passed. Between SetEvents and ClearEvents, the joystick's autorun also asks for
 * a light pulse.
 */
namespace Tarnwick.Game;

/// <summary>The one way to ask for a haptic pulse. A request that follows another too soon is dropped.</summary>
sealed class VibrateSystem : SingletonBehaviour<VibrateSystem>, IEventable
{
    internal float _minTimeBwHaptic;

    float _lastHapticTime;

    public void TryToHaptic(HapticTypes type)
    {
        // A gap equal to the minimum is still too short. A dropped request leaves the time
        // untouched, so a stream of requests cannot postpone the next pulse.
        if (!Settings.Instance.Vibrate || Time.Now - _lastHapticTime <= _minTimeBwHaptic)
            return;
        if (StrengthOf(type) is { } strength)
            Platform.Haptics.Play(strength);
        _lastHapticTime = Time.Now;
    }

    public void SetEvents() => Joystick.OnEnableAutorun += OnEnableAutorun;

    public void ClearEvents() => Joystick.OnEnableAutorun -= OnEnableAutorun;

    void OnEnableAutorun() => TryToHaptic(HapticTypes.Light);

    static HapticStrength? StrengthOf(HapticTypes type) =>
        type switch
        {
            HapticTypes.Light => HapticStrength.Light,
            HapticTypes.Medium => HapticStrength.Medium,
            HapticTypes.Heavy => HapticStrength.Heavy,
            HapticTypes.Click => HapticStrength.Selection,
            _ => null,
        };
}
