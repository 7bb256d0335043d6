/*
 * Holds the saved collectable entries; a null list loads as empty.
 */
namespace Tarnwick.Game;

sealed class CollectableObjectsSaveClass
{
    public List<CollectableObjectData>? CollectableObjectsDataList;
}
