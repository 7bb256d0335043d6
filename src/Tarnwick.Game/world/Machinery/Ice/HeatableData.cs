namespace Tarnwick.Game;

/// <summary>How older saves kept the ice.</summary>
sealed class HeatableData
{
    public int LeftTime;
}
