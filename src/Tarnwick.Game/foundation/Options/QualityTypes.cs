/*
 * Quality levels whose numbers index QualitySystem's table and the settings' quality buttons.
 */
namespace Tarnwick.Game;

enum QualityTypes
{
    Low,
    Middle,
    High,
    Ultra,
}
