namespace Tarnwick.Game;

/// <summary>The campfires that the player has built in one scene, and the fuel in the scene's own hearths.</summary>
sealed class BonfiresManager : Component
{
    public const string Suffix = "Bonfire";
    public const string HearthSuffix = "Hearth";

    readonly List<Bonfire> _bonfires = [];
    Template _template = null!;
    string _saveFilename = "";
    string _hearthFilename = "";

    public void InitBonfiresManager(Template template)
    {
        _template = template;
        _saveFilename = Stage.ActiveSceneName + Suffix;
        _hearthFilename = Stage.ActiveSceneName + HearthSuffix;
    }

    public void AddBonfire(Bonfire bonfire)
    {
        if (!_bonfires.Contains(bonfire))
            _bonfires.Add(bonfire);
    }

    public void RemoveBonfire(Bonfire bonfire) => _bonfires.Remove(bonfire);

    public void ClearBonfires() => _bonfires.Clear();

    public void SaveBonfires() =>
        SaveStore.Together(() =>
        {
            Save(_saveFilename, _bonfires);
            Save(_hearthFilename, Hearths());
        });

    // Each fire saves the list as it joins; the disk must never see the half-filled list.
    public void LoadBonfires() =>
        SaveStore.Together(() =>
        {
            ClearBonfires();
            NumberedRecords.Load<BonfireData>(_saveFilename).ForEach(CreateBonfire);
            LoadHearths();
        });

    public void CreateBonfire(BonfireData data) => _template.Instantiate<Bonfire>().OnPreloadBonfire(data);

    // A hearth stands in the scene itself, so it is known by its place among the others, and has started cold.
    static List<Bonfire> Hearths() => Stage.FindAll<Bonfire>().FindAll(fire => fire.IsTutorial);

    static void Save(string identifier, List<Bonfire> fires)
    {
        foreach (var fire in fires)
            fire.Data.LastSavedMinute = TimeSystem.Instance.GetMinutesSinceStart();
        NumberedRecords.Save(identifier, fires.ConvertAll(fire => fire.Data));
    }

    void LoadHearths()
    {
        var saved = NumberedRecords.Load<BonfireData>(_hearthFilename);
        var hearths = Hearths();
        for (int i = 0; i < Math.Min(saved.Count, hearths.Count); i++)
            hearths[i].OnLoadHearth(saved[i]);
    }
}
