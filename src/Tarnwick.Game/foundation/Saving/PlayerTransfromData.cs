/*
 * Holds the player's position, rotations and health as saved, with a comparison that overlooks
 * tiny differences in the vectors but none in health.
 */
namespace Tarnwick.Game;

sealed class PlayerTransfromData : ISavedRecord<PlayerTransfromData>
{
    /// <summary>
    /// Compared with a squared distance, so vectors less than 0.00001 apart count as equal without
    /// a square root being taken.
    /// </summary>
    const float SquaredTolerance = 1e-10f;

    public Vector3 Position;
    public Vector3 CharacterRotation;
    public Vector3 CameraRotation;
    public float Health = 1;

    public bool IsEqual(PlayerTransfromData other) =>
        AreClose(Position, other.Position)
        && AreClose(CharacterRotation, other.CharacterRotation)
        && AreClose(CameraRotation, other.CameraRotation)
        && Health == other.Health;

    public void Copy(PlayerTransfromData other)
    {
        Position = other.Position;
        CharacterRotation = other.CharacterRotation;
        CameraRotation = other.CameraRotation;
        Health = other.Health;
    }

    static bool AreClose(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredTolerance;
}
