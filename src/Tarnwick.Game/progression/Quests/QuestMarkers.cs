namespace Tarnwick.Game;

/// <summary>The current quest's compass markers: one slot for each of its points or objects.</summary>
sealed class QuestMarkers(Compass compass)
{
    readonly Marker?[] _activeMarkers = new Marker?[QuestSystem.MaxMarkersSize];

    public void Put(int slot, MarkerTypes type, SceneObject target)
    {
        Delete(slot);
        _activeMarkers[slot] = compass.CreateMarker(type, target);
    }

    public void Delete(int slot)
    {
        if (_activeMarkers[slot] is { } marker)
            compass.DeleteQuestMarker(marker);
        _activeMarkers[slot] = null;
    }

    public void DeleteAll()
    {
        for (var slot = 0; slot < _activeMarkers.Length; slot++)
            Delete(slot);
    }
}
