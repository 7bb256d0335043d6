namespace Tarnwick.Game;

/// <summary>A record that can be compared with, and copied into, its last-saved twin.</summary>
interface ISavedRecord<in T>
{
    bool IsEqual(T other);

    /// <summary>Takes the other's values and shares nothing with it.</summary>
    void Copy(T other);
}
