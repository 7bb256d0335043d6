namespace Tarnwick.Game;

/// <summary>The campfires that the player has built in one scene.</summary>
sealed class BonfiresManager : Component
{
    public const string Suffix = "Bonfire";

    readonly List<Bonfire> _bonfires = [];
    Template _template = null!;
    string _saveFilename = "";

    public void InitBonfiresManager(Template template)
    {
        _template = template;
        _saveFilename = Stage.ActiveSceneName + Suffix;
    }

    public void AddBonfire(Bonfire bonfire)
    {
        if (!_bonfires.Contains(bonfire))
            _bonfires.Add(bonfire);
    }

    public void RemoveBonfire(Bonfire bonfire) => _bonfires.Remove(bonfire);

    public void ClearBonfires() => _bonfires.Clear();

    public void SaveBonfires()
    {
        foreach (var bonfire in _bonfires)
            bonfire.Data.LastSavedMinute = TimeSystem.Instance.GetMinutesSinceStart();
        NumberedRecords.Save(_saveFilename, _bonfires.ConvertAll(bonfire => bonfire.Data));
    }

    // Each fire saves the list as it joins; the disk must never see the half-filled list.
    public void LoadBonfires() =>
        SaveStore.Together(() =>
        {
            ClearBonfires();
            NumberedRecords.Load<BonfireData>(_saveFilename).ForEach(CreateBonfire);
        });

    public void CreateBonfire(BonfireData data) => _template.Instantiate<Bonfire>().OnPreloadBonfire(data);
}
