/*
 * Keeps track of whether the player is in a closed room and raises a static event when that
 * changes. Touches on door triggers, leaving building mode and a delayed first look after the
 * start lead to TestEntering or TestLeaving. Both cast the ray fan afresh, and act only if the
 * result contradicts the remembered state, so listeners hear one event per change.
 */
namespace Tarnwick.Game;

/// <summary>Decides by a fan of rays whether the player stands within built walls and under a built roof.</summary>
sealed class ConstructionRoomChecker : Component
{
    const float StartDelaySeconds = 2;
    const float TestDelaySeconds = 1;

    // The fan includes the direction (0, 0, 0), which hits nothing and so uses up one of the allowed misses.
    static readonly Vector3[] Directions =
    [
        .. from x in (float[])[-5, 0, 5]
        from y in (float[])[0, 2, 4, 6]
        from z in (float[])[-5, 0, 5]
        select new Vector3(x, y, z),
    ];

    internal float _rayLengthToCheckWalls;
    internal LayerMask _layerToCheckRoom;
    internal int _missingCountInside = 2;

    float _lastTouchEnterTime;
    float _lastTouchExitTime;
    bool _isPlayerInsideClosedRoom;

    public static event Action? OnEnterClosedRoom;
    public static event Action? OnExitClosedRoom;

    public bool IsPlayerInsideClosedRoom => _isPlayerInsideClosedRoom;

    public bool CheckRaycastPlayerInsideRoom()
    {
        // The third miss fails the test. With 2 allowed and one spent on the zero direction, a
        // single real gap among the other 35 rays is still a closed room.
        int allowance = _missingCountInside;
        foreach (var direction in Directions)
            if (
                PieceRays.Cast(Object.Position, direction, _rayLengthToCheckWalls, _layerToCheckRoom) is null
                && --allowance < 0
            )
                return false;
        return true;
    }

    protected override void WhenEnabled()
    {
        DoorEnterPoint.OnTouchEnterPoint += OnPlayerTouchRoomZone;
        ConstructionHandler.OnExitConstructionMode += OnExitConstructionZone;
    }

    /// <summary>
    /// No door is touched when the scene starts with the player indoors, so an inner touch is
    /// feigned.
    /// </summary>
    protected override void WhenStarted() =>
        StartRoutine(this.DoAfterSeconds(() => OnPlayerTouchRoomZone(isEnter: false), StartDelaySeconds));

    protected override void WhenDisabled()
    {
        DoorEnterPoint.OnTouchEnterPoint -= OnPlayerTouchRoomZone;
        ConstructionHandler.OnExitConstructionMode -= OnExitConstructionZone;
    }

    void OnPlayerTouchRoomZone(bool isEnter)
    {
        // An outer touch (isEnter) leads to TestLeaving and an inner one to TestEntering, a second
        // later, when the player has moved clear of the doorway.
        float otherSideTime = isEnter ? _lastTouchExitTime : _lastTouchEnterTime;
        (isEnter ? ref _lastTouchEnterTime : ref _lastTouchExitTime) = Time.Now;
        if (Time.Now > otherSideTime)
            StartRoutine(this.DoAfterSeconds(isEnter ? TestLeaving : TestEntering, TestDelaySeconds));
    }

    void OnExitConstructionZone() => TestEntering();

    void TestEntering()
    {
        if (IsPlayerInsideClosedRoom || !CheckRaycastPlayerInsideRoom())
            return;
        // Set before the event, so that listeners reading the property see the new state.
        _isPlayerInsideClosedRoom = true;
        OnEnterClosedRoom?.Invoke();
    }

    void TestLeaving()
    {
        if (!IsPlayerInsideClosedRoom || CheckRaycastPlayerInsideRoom())
            return;
        _isPlayerInsideClosedRoom = false;
        OnExitClosedRoom?.Invoke();
    }
}
