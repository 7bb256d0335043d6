namespace Tarnwick.Game;

/// <summary>How older saves kept the gate.</summary>
sealed class GatesData
{
    public bool IsOpen;
}
