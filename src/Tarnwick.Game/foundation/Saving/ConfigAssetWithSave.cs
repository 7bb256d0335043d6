namespace Tarnwick.Game;

/// <summary>A configuration asset that also carries state, which the save hub keeps with the game.</summary>
abstract class ConfigAssetWithSave
{
    public abstract void Save();

    public abstract void Load();

    /// <summary>Back to the state of a new game.</summary>
    public abstract void Refill();
}
