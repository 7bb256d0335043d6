/*
 * Gives shelters one point of access, Instance, to add and remove their records, and passes each
 * call on to a ShelterManager that it creates itself. The manager is made and given its template
 * in AfterInit, so the other methods work only after that.
 */
namespace Tarnwick.Game;

/// <summary>Saves the scene's built shelters with every full save.</summary>
sealed class ShelterSaveSystem : SingletonBehaviour<ShelterSaveSystem>
{
    internal Template _shelterTemplate = null!;

    ShelterManager _shelterManager = null!;

    public void Add(ShelterData shelter) => _shelterManager.AddShelter(shelter);

    public void Remove(ShelterData shelter) => _shelterManager.RemoveShelter(shelter);

    public void Save() => _shelterManager.SaveShelters();

    public void Load() => _shelterManager.LoadShelters();

    protected override void AfterInit()
    {
        Object.SetParent(null);
        Object.SurviveSceneLoads();
        _shelterManager = new SceneObject("Shelters Manager").Add<ShelterManager>();
        _shelterManager.InitShelterManager(_shelterTemplate);
    }
}
