namespace Tarnwick.Game;

/// <summary>The identity of a population. It compares by number, but keys maps by identity.</summary>
sealed class SpawnableID
{
    public int ID;

    public static bool operator ==(SpawnableID? a, SpawnableID? b) => a?.ID == b?.ID;

    public static bool operator !=(SpawnableID? a, SpawnableID? b) => !(a == b);

    public override bool Equals(object? other) => other is SpawnableID id && this == id;

    public override int GetHashCode() => base.GetHashCode();
}
