namespace Tarnwick.Game;

sealed class BreakableObjectsSaveClass
{
    public List<BreakableObject.BreakableObjectData>? BreakableObjectsDataList;
}
