/*
 * Holds the records of one scene's built shelters and creates the shelters again on loading.
 * InitShelterManager comes first, since loading instantiates the template. Saving stamps each
 * record with the current game hour, from which OnPreloadShelter works out the wear missed.
 */
namespace Tarnwick.Game;

/// <summary>The shelters that the player has built in one scene.</summary>
sealed class ShelterManager : Component
{
    public const string Suffix = "Shelter";

    readonly BuiltInScene<ShelterData> _shelters = new(Suffix);
    Template _template = null!;

    public void InitShelterManager(Template template)
    {
        _template = template;
        _shelters.Init();
    }

    public void AddShelter(ShelterData shelter) => _shelters.Add(shelter);

    public void RemoveShelter(ShelterData shelter) => _shelters.Remove(shelter);

    public void SaveShelters()
    {
        foreach (var shelter in _shelters.All)
            shelter.LastSavedHour = TimeSystem.Instance.GetHoursSinceStart();
        _shelters.Save(shelter => shelter);
    }

    public void LoadShelters()
    {
        // A loaded shelter that wears adds its own record again through ShelterSaveSystem, so the
        // old ones are dropped first.
        _shelters.Clear();
        _shelters.Load<ShelterData>(CreateShelter);
    }

    void CreateShelter(ShelterData data) => _template.Instantiate<Shelter>().OnPreloadShelter(data);
}
