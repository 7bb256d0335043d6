namespace Tarnwick.Game;

/// <summary>A bundle of pieces in the building shop.</summary>
sealed record ConstructionOfferConfig(
    string LocalName,
    string LocalDesc,
    Picture Icon,
    ConstructionObjectConfig[] Items,
    int[] Counts
);
