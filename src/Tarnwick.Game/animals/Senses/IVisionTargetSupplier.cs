/*
 * Supplies the candidates that AIVision tests in list order, stopping at the first it detects.
 */
namespace Tarnwick.Game;

interface IVisionTargetSupplier
{
    IReadOnlyList<SceneObject> GetTargets();
}
