namespace Tarnwick.Game;

sealed class ShelterData
{
    public const int MaxCondition = 100;

    public Vector3 Position;
    public Vector3 Rotation;

    /// <summary>The local angles of the shelter's first child, its model.</summary>
    public Vector3 InnerRotation;
    public int Condition = MaxCondition;
    public int LastSavedHour;
}
