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

    /// <summary>The piece is being put back from the save: its fire stays cold until <see cref="Load"/>.</summary>
    public void HoldFire() => _bonfireComponent.WaitForSaver();

    public void Load()
    {
        if (Preferences.Has(SaveKey))
            _bonfireComponent.OnPreloadFurnace(Preferences.GetInt(SaveKey));
        else
            _bonfireComponent.StartUnsaved();
    }

    protected override void WhenDisabled() => CollisionHandler.Instance?.OnDestroyFurnace(_warmZone);
}
