namespace Tarnwick.Game;

/// <summary>The campfires that the player has built in one scene, and the fuel in the scene's own hearths.</summary>
sealed class BonfiresManager : Component
{
    public const string Suffix = "Bonfire";
    public const string HearthSuffix = "Hearth";

    readonly BuiltInScene<Bonfire> _bonfires = new(Suffix);
    Template _template = null!;
    string _hearthFilename = "";

    public void InitBonfiresManager(Template template)
    {
        _template = template;
        _bonfires.Init();
        _hearthFilename = Stage.ActiveSceneName + HearthSuffix;
    }

    public void AddBonfire(Bonfire bonfire) => _bonfires.Add(bonfire);

    public void RemoveBonfire(Bonfire bonfire) => _bonfires.Remove(bonfire);

    public void ClearBonfires() => _bonfires.Clear();

    public void SaveBonfires() =>
        SaveStore.Together(() =>
        {
            StampSaved(_bonfires.All);
            _bonfires.Save(bonfire => bonfire.Data);
            var hearths = Hearths();
            StampSaved(hearths);
            NumberedRecords.Save(_hearthFilename, hearths.ConvertAll(fire => fire.Data));
        });

    // Each fire saves the list as it joins; the disk must never see the half-filled list.
    public void LoadBonfires() =>
        SaveStore.Together(() =>
        {
            ClearBonfires();
            _bonfires.Load<BonfireData>(CreateBonfire);
            LoadHearths();
        });

    public void CreateBonfire(BonfireData data) => _template.Instantiate<Bonfire>().OnPreloadBonfire(data);

    // A hearth stands in the scene itself, so it is known by its place among the others, and has started cold.
    static List<Bonfire> Hearths() => Stage.FindAll<Bonfire>().FindAll(fire => fire.IsTutorial);

    static void StampSaved(IEnumerable<Bonfire> fires)
    {
        foreach (var fire in fires)
            fire.Data.LastSavedMinute = TimeSystem.Instance.GetMinutesSinceStart();
    }

    void LoadHearths()
    {
        var saved = NumberedRecords.Load<BonfireData>(_hearthFilename);
        var hearths = Hearths();
        for (int i = 0; i < Math.Min(saved.Count, hearths.Count); i++)
            hearths[i].OnLoadHearth(saved[i]);
    }
}
