namespace Tarnwick.Game;

/// <summary>A note that can be read from the inventory.</summary>
sealed class QuestItem : Item
{
    public string LocalHeaderCode = "";
    public string LocalDescCode = "";
    public Picture ItemIcon = null!;
}
