/*
 * Plays a haptic pulse of the given strength and reports nothing back.
 */
namespace Tarnwick.Engine;

public interface IHaptics
{
    void Play(HapticStrength strength);
}
