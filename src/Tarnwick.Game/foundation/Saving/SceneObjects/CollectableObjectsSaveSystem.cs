/*
 * Saves and reloads the collectables of the active scene, paired with their entries by position.
 * Without a save, Load leaves the entries alone, and Save is what fills them.
 */
namespace Tarnwick.Game;

sealed class CollectableObjectsSaveSystem : RestoringObjectsSaver<CollectableResource, CollectableObjectData>
{
    public const string Suffix = "CollectableObjectsData";

    internal List<CollectableResource> _collectableObjectsList = [];

    protected override List<CollectableResource> Objects => _collectableObjectsList;

    static string SaveFilename => Stage.ActiveSceneName + Suffix;

    public void Load()
    {
        if (!SaveStore.Exists(SaveFilename))
            return;
        Entries = SaveStore.Load(SaveFilename, new CollectableObjectsSaveClass()).CollectableObjectsDataList ?? [];
        ForEachPair((collectable, entry) => collectable.InitializeData(entry));
    }

    public void Save()
    {
        // An object that is gone still gets a blank entry, so that those after it keep their
        // places: if the second of three is gone, the third stays at index 2.
        Entries = Objects.ConvertAll(collectable => collectable.Exists() ? collectable.Data : new());
        SaveStore.Save(SaveFilename, new CollectableObjectsSaveClass { CollectableObjectsDataList = Entries });
    }

    protected override void RestoreIfDue(CollectableResource obj, CollectableObjectData entry)
    {
        if (entry.IsCollected)
            obj.CheckToRestore();
    }
}
