namespace Tarnwick.Game;

sealed class Cloth : Item
{
    public ClothTypes Type;

    /// <summary>Degrees of warmth when new.</summary>
    public float Temperature;

    /// <summary>The piece is spared at the hours that this divides, and may wear at all others. At least 1.</summary>
    public int LossPerNHours = 4;
}
