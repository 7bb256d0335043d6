namespace Tarnwick.Game;

sealed class DeathSettings
{
    /// <summary>Seconds from the death to the loot.</summary>
    public float TimeToDropLoot;

    /// <summary>Seconds from the loot to the sinking of the carcass.</summary>
    public float TimeToDisappear;
    public List<LootSettings> LootSettingsList = [];
}
