namespace Tarnwick.Game;

/// <summary>The tag of a kind of barrier, compared by identity.</summary>
sealed class MovementBarrierType
{
    public static readonly MovementBarrierType Torch = new();
    public static readonly MovementBarrierType Bonfire = new();
}
