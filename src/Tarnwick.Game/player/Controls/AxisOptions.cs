/*
 * Selects how a snapping stick treats its axes; only Both brings in the eight-direction threshold
 * of Joystick.Snap.
 */
namespace Tarnwick.Game;

enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
