namespace Tarnwick.Game;

// PENDING
sealed class ConstructionRoomChecker : Component
{
    public static event Action? OnEnterClosedRoom;
    public static event Action? OnExitClosedRoom;
}
