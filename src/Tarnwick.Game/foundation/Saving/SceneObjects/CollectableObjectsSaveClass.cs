namespace Tarnwick.Game;

sealed class CollectableObjectsSaveClass
{
    public List<CollectableResource.CollectableObjectData>? CollectableObjectsDataList;
}
