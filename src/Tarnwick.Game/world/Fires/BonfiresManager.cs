namespace Tarnwick.Game;

/// <summary>The campfires that the player has built in one scene.</summary>
sealed class BonfiresManager : Component
{
    public const string Suffix = "Bonfire";

    readonly BuiltInScene<Bonfire> _bonfires = new(Suffix);
    Template _template = null!;

    public void InitBonfiresManager(Template template)
    {
        _template = template;
        _bonfires.Init();
    }

    public void AddBonfire(Bonfire bonfire) => _bonfires.Add(bonfire);

    public void RemoveBonfire(Bonfire bonfire) => _bonfires.Remove(bonfire);

    public void ClearBonfires() => _bonfires.Clear();

    public void SaveBonfires()
    {
        foreach (var bonfire in _bonfires.All)
            bonfire.Data.LastSavedMinute = TimeSystem.Instance.GetMinutesSinceStart();
        _bonfires.Save(bonfire => bonfire.Data);
    }

    // Each fire saves the list as it joins; the disk must never see the half-filled list.
    public void LoadBonfires() =>
        SaveStore.Together(() =>
        {
            ClearBonfires();
            _bonfires.Load<BonfireData>(CreateBonfire);
        });

    public void CreateBonfire(BonfireData data) => _template.Instantiate<Bonfire>().OnPreloadBonfire(data);
}
