/*
 * Wraps the list of breakable objects' data, which may be null, as one record.
 */
namespace Tarnwick.Game;

sealed class BreakableObjectsSaveClass
{
    public List<BreakableObjectData>? BreakableObjectsDataList;
}
