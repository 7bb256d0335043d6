namespace Tarnwick.Game;

/// <summary>The stock of pieces that were given by offers, and are built without resources.</summary>
sealed class ConstructionIAPSaveStructure : ISavedRecord<ConstructionIAPSaveStructure>
{
    public const int MaxObjectsCount = 128;
    public const int MaxSkinsCount = 3;

    public int[] BuyedCounts = new int[MaxObjectsCount * MaxSkinsCount];

    public static int IndexOf(ConstructionObjectTypes type, int skinNumber) => (int)type * MaxSkinsCount + skinNumber;

    public bool IsEqual(ConstructionIAPSaveStructure other) => BuyedCounts.SequenceEqual(other.BuyedCounts);

    public void Copy(ConstructionIAPSaveStructure other) => BuyedCounts = [.. other.BuyedCounts];
}
