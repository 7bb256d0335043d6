/*
 * Passes Save and Load on to the listed quest objects, in list order.
 */
namespace Tarnwick.Game;

sealed class QuestObjectsSaveSystem : Component
{
    internal List<SaveableBehaviour> _saveableList = [];

    public void Save() => _saveableList.ForEach(saveable => saveable.Save());

    public void Load() => _saveableList.ForEach(saveable => saveable.Load());
}
