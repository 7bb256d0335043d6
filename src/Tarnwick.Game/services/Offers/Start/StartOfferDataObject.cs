namespace Tarnwick.Game;

sealed class StartOfferDataObject : NamedOffer
{
    public StartOfferTypes Type { get; init; }

    /// <summary>Only the first piece is shown and granted.</summary>
    public ConstructionObjectConfig[] ConstructionObjects { get; init; } = [];
    public int[] ConstructionCounts { get; init; } = [];
    public int SkillPointsBonus { get; init; }

    /// <summary>Kilograms, as shown. What is granted is <see cref="InAppSettings.StartOfferWeight"/>.</summary>
    public int WeightBonus { get; init; }

    public bool UseConstructionBonus => ConstructionObjects.Length > 0;
}
