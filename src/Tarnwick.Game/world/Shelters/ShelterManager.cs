namespace Tarnwick.Game;

/// <summary>The shelters that the player has built in one scene.</summary>
sealed class ShelterManager : Component
{
    public const string Suffix = "Shelter";

    readonly List<ShelterData> _shelters = [];
    Template _template = null!;
    string _saveFilename = "";

    public void InitShelterManager(Template template)
    {
        _template = template;
        _saveFilename = Stage.ActiveSceneName + Suffix;
    }

    public void AddShelter(ShelterData shelter)
    {
        if (!_shelters.Contains(shelter))
            _shelters.Add(shelter);
    }

    public void RemoveShelter(ShelterData shelter) => _shelters.Remove(shelter);

    public void SaveShelters()
    {
        foreach (var shelter in _shelters)
            shelter.LastSavedHour = TimeSystem.Instance.GetHoursSinceStart();
        NumberedRecords.Save(_saveFilename, _shelters);
    }

    public void LoadShelters()
    {
        _shelters.Clear();
        NumberedRecords.Load<ShelterData>(_saveFilename).ForEach(CreateShelter);
    }

    void CreateShelter(ShelterData data) => _template.Instantiate<Shelter>().OnPreloadShelter(data);
}
