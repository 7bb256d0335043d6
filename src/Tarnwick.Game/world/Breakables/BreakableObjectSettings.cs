namespace Tarnwick.Game;

/// <summary>How one kind of tree, rock, crate or animal answers to a tool.</summary>
sealed class BreakableObjectSettings
{
    /// <summary>The text key of the name on the health bar.</summary>
    public string ObjectName = "";
    public List<Item> GivenItems = [];

    /// <summary>Absolute chances per hit, one for each item; what they leave of 1 yields nothing.</summary>
    public List<float> GivenChances = [];
    public float Health;
    public int RestoreHours = 1;
    public ItemFilterType TargetCategory = ItemFilterType.None;

    /// <summary>When false, any instrument is the right one.</summary>
    public bool NeedToCheckInstrument = true;
    public Item? TargetIntrument;
    public float TargetDamage;
    public float OtherDamage;
    public int TargetInstrumentConditionLoss;
    public int OtherInstrumentConditionLoss;

    public bool IsRightTool(Item tool) =>
        tool.ItemType == TargetCategory || tool == TargetIntrument || !NeedToCheckInstrument;

    /// <summary>What a roll from 0 to 1 yields, if anything.</summary>
    public Item? DropFor(float roll)
    {
        float sum = 0;
        for (int i = 0; i < GivenChances.Count; i++)
        {
            sum += GivenChances[i];
            if (roll <= sum)
                return GivenItems[i];
        }
        return null;
    }
}
