/*
 * Follows the pointer while held and lays a new point on the cable after each long enough step.
 * AddPoint keeps the end, _lastPosition and the mesh together. Coming near the target leads to
 * Connect, which ties the cable off and reports to the mini-game; Clear takes the cable back to
 * its start.
 */
namespace Tarnwick.Game;

/// <summary>The free end of a cable, which draws the cable behind it as it is dragged.</summary>
sealed class SplineTouchPoint : Component, IPointerDown, IPointerUp
{
    // Squared metres.
    const float DistanceToCreatePoint = 0.001f;
    /// <summary>
    /// About 0.11 metres in plain length.
    /// </summary>
    const float DistanceTuSuccess = 0.012f;

    // Shares of the screen's width.
    const float MinMouseX = 0.18229167f;
    /// <summary>
    /// On a screen 1920 wide the band runs from 350 to 1620.
    /// </summary>
    const float MaxMouseX = 0.84375f;

    const float MinSidewaysMetres = 0.01f;

    internal Camera _cameraToInput = null!;
    internal ConnectCablesMiniGame _miniGame = null!;
    internal CableMesh _splineMesh = null!;
    internal Collider _drawPointCollider = null!;
    internal SceneObject _targetPoint = null!;
    internal SceneObject _startPoint = null!;
    internal SceneObject _finishFx = null!;

    /// <summary>Metres in front of the camera at which the end follows the pointer.</summary>
    internal float _distance;

    Vector3 _lastPosition;
    bool _isDragged;

    public void OnPointerDown(PointerEvent pointer) => _isDragged = true;

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void EnableCollider() => _drawPointCollider.Enabled = true;

    public void Clear()
    {
        _isDragged = false;
        _drawPointCollider.Enabled = false;
        _splineMesh.Points.Clear();
        AddPoint(_startPoint.Position);
    }

    public void Hide()
    {
        _startPoint.SetActive(false);
        _targetPoint.SetActive(false);
        Object.SetActive(false);
    }

    protected override void WhenCreated() => AddPoint(Object.Position);

    protected override void EveryFrame()
    {
        if (!_isDragged)
            return;
        // If the pointer is outside the band or the step is refused below, the end stays at the
        // tip of the drawn cable.
        Object.Position = _lastPosition;
        if (Input.PointerPosition.X / Screen.Width is < MinMouseX or > MaxMouseX)
            return;
        var end = _cameraToInput.ScreenToWorld(Input.PointerPosition, _distance);
        if (Vector3.DistanceSquared(end, _lastPosition) > DistanceToCreatePoint)
        {
            // Only the part of the step along the camera's right counts: 5 cm straight up is long
            // enough for a point but has no sideways part, so it is refused.
            if (MathF.Abs(Vector3.Dot(end - _lastPosition, _cameraToInput.Object.Right)) < MinSidewaysMetres)
                return;
            AddPoint(end);
        }
        // Between points the end may run about 3 cm ahead of the drawn cable.
        Object.Position = end;
        if (Vector3.DistanceSquared(end, _targetPoint.Position) <= DistanceTuSuccess)
            Connect();
    }

    void Connect()
    {
        // Closes the last gap, so that the cable ends exactly on the terminal.
        AddPoint(_targetPoint.Position);
        Release();
        _drawPointCollider.Enabled = false;
        _miniGame.OnCableFinished();
    }

    void Release()
    {
        // Connect has already let go by the time the pointer comes up, and that must not flash a
        // second time.
        if (!_isDragged)
            return;
        _isDragged = false;

        // Shown afresh, so that it flashes at every release.
        _finishFx.SetActive(false);
        _finishFx.SetActive(true);
    }

    void AddPoint(Vector3 point)
    {
        Object.Position = _lastPosition = point;
        // The mesh keeps its points in its own space, while everything else here is in world
        // space.
        _splineMesh.Points.Add(_splineMesh.Object.ToLocal(point));
        _splineMesh.Rebuild();
    }
}
