/*
 * Passes each call on to a BonfiresManager, which holds the list of fires and does the reading and
 * writing. AfterInit creates that manager, so no other method works before it has run.
 */
namespace Tarnwick.Game;

/// <summary>Saves the scene's campfires whenever one is built or removed, and with every full save.</summary>
sealed class BonfireSaveSystem : SingletonBehaviour<BonfireSaveSystem>
{
    internal Template _bonfireTemplate = null!;

    BonfiresManager _bonfireManager = null!;

    public void Add(Bonfire bonfire)
    {
        _bonfireManager.AddBonfire(bonfire);
        Save();
    }

    public void Remove(Bonfire bonfire)
    {
        _bonfireManager.RemoveBonfire(bonfire);
        Save();
    }

    public void Save() => _bonfireManager.SaveBonfires();

    public void Load() => _bonfireManager.LoadBonfires();

    public void Clear() => _bonfireManager.ClearBonfires();

    protected override void AfterInit()
    {
        Object.SetParent(null);
        Object.SurviveSceneLoads();
        _bonfireManager = new SceneObject("Bonfires Manager").Add<BonfiresManager>();
        // The manager takes its hearth file name from the scene that is active at this moment.
        _bonfireManager.InitBonfiresManager(_bonfireTemplate);
    }
}
