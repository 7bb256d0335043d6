/*
 * Chooses which pulse IHaptics.Play gives; Selection stands apart from the three weights.
 */
namespace Tarnwick.Engine;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
    Selection,
}
