namespace Tarnwick.Game;

/// <summary>Keeps the burn minutes of a built fire, which the campfires' own save knows nothing of.</summary>
sealed class FurnaceSaver : Component
{
    internal Bonfire _bonfireComponent = null!;
    internal BonfireHealth _health = null!;
    internal BonfireWarmZone _warmZone = null!;

    string SaveKey =>
        $"{ConstructionSaveSystem.Scene}_{Object.Position.X:F1}{Object.Position.Y:F1}{Object.Position.Z:F1}";

    public void Save() => Preferences.SetInt(SaveKey, _health.CurrentHealth);

    public void Load()
    {
        if (Preferences.Has(SaveKey))
            _bonfireComponent.OnPreloadFurnace(Preferences.GetInt(SaveKey));
    }

    protected override void WhenDisabled() => CollisionHandler.Instance?.OnDestroyFurnace(_warmZone);
}
