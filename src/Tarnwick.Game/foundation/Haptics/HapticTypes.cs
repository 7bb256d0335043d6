/*
 * Names the kinds of pulse that VibrateSystem.TryToHaptic accepts.
 */
namespace Tarnwick.Game;

enum HapticTypes
{
    Light,
    Medium,
    Heavy,
    Click,
}
