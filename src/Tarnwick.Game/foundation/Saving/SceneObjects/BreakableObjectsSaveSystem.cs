/*
 * Keeps the state of a scene's breakable objects in a save named after the active scene. Load
 * hands each object its stored entry; Save collects the entries anew and writes them. The base
 * class pairs objects and entries by position, so the list must have the same order at loading as
 * at saving.
 */
namespace Tarnwick.Game;

sealed class BreakableObjectsSaveSystem : RestoringObjectsSaver<BreakableObject, BreakableObjectData>
{
    public const string Suffix = "BreakableObjectsData";

    internal List<BreakableObject> _breakableObjectsList = [];

    protected override List<BreakableObject> Objects => _breakableObjectsList;

    static string SaveFilename => Stage.ActiveSceneName + Suffix;

    public void Load()
    {
        if (!SaveStore.Exists(SaveFilename))
        {
            // Without a save the entries are taken from the objects, or GetData would index an
            // empty list.
            CreateData();
            return;
        }

        Entries = SaveStore.Load(SaveFilename, new BreakableObjectsSaveClass()).BreakableObjectsDataList ?? [];
        ForEachPair((breakable, entry) => breakable.InitializeData(entry));
    }

    public void Save()
    {
        CreateData();
        SaveStore.Save(SaveFilename, new BreakableObjectsSaveClass { BreakableObjectsDataList = Entries });
    }

    protected override void RestoreIfDue(BreakableObject obj, BreakableObjectData entry)
    {
        if (entry.IsBroken)
            obj.CheckToRestore();
    }

    void CreateData() => Entries = Objects.ConvertAll(breakable => breakable.Data);
}
