namespace Tarnwick.Game;

/// <summary>The recipe of one skin of one kind of piece.</summary>
sealed class ConstructionObjectConfig
{
    public required string NameCode { get; init; }
    public ConstructionCategories Category { get; init; }
    public ConstructionObjectTypes Type { get; init; }
    public bool IsRotatable { get; init; }
    public bool IsNeedFloor { get; init; }
    public bool IsNeedWall { get; init; }
    public bool IsNeedRoof { get; init; }
    public bool IsNeedPlane { get; init; }

    /// <summary>Metres above the player that the ghost can be aimed.</summary>
    public float MaxHeight { get; init; } = 3;
    public bool ShouldReuseAfterBuild { get; init; } = true;
    public required Picture Icon { get; init; }
    public bool UseSkins { get; init; }
    public int SkinNumber { get; init; }
    public Item[] Items { get; init; } = [];
    public int[] Counts { get; init; } = [];

    /// <summary>Skins are numbered from 1 for the player.</summary>
    public string DisplayName => Localization.Get(NameCode) + (UseSkins ? $" #{SkinNumber + 1}" : "");

    public int StockIndex => ConstructionIAPSaveStructure.IndexOf(Type, SkinNumber);

    /// <summary>What one line of the recipe costs with the player's present skill.</summary>
    public int CostOf(int line) => Math.Max(1, (int)(Counts[line] / (SkillSystem.Instance?.ConstructionCoef ?? 1)));
}
