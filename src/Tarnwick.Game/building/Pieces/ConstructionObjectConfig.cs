namespace Tarnwick.Game;

// PENDING
sealed class ConstructionObjectConfig
{
    public required string NameCode { get; init; }
    public ConstructionObjectTypes Type { get; init; }
    public required Picture Icon { get; init; }
    public bool UseSkins { get; init; }
    public int SkinNumber { get; init; }
}
