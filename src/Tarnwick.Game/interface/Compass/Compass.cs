/*
 * Scrolls a panorama with the player's yaw and places each marker by its bearing and distance from
 * the player. WhenStarted measures the strip and finds the player, then LateInFrame redraws until
 * Pause stops it. Markers are created here for other components, which give back the marker to
 * remove it.
 */
namespace Tarnwick.Game;

/// <summary>A strip that shows the half of the horizon ahead, with markers for places of interest.</summary>
sealed class Compass : Component, IPausable
{
    const float DegreesInView = 180;

    readonly List<Marker> _questMarkers = [];

    internal Template _markerTemplate = null!;
    internal RawImage _compassImage = null!;

    /// <summary>The share of the panorama's width that brings north to the middle of the strip.</summary>
    internal float _anglePanelController;
    internal float _maxDistance;
    internal float _hideMarkerPosition;
    internal float _imageMinScale;
    internal float _imageMaxScale;
    internal float _imageMinAlpha;
    internal float _imageMaxAlpha;

    SceneObject? _playerTransform;
    /// <summary>
    /// Strip units per degree: a strip 900 wide gives 5, so a target 30 degrees to the right sits
    /// 150 from the middle.
    /// </summary>
    float _compassUnit;
    bool _isActive = true;

    public static event Action<Vector3, string>? OnDescriptionClick;

    public Marker CreateMarker(MarkerTypes type, SceneObject target)
    {
        var marker = _markerTemplate.Instantiate<Marker>(_compassImage.Object);
        marker.Init(type, target);
        _questMarkers.Add(marker);
        // Places the new marker at once, even while the compass is paused.
        Redraw();
        return marker;
    }

    /// <summary>
    /// Null, or a marker already removed, does nothing. The marker's object is deactivated, not
    /// destroyed.
    /// </summary>
    public void DeleteQuestMarker(Marker? marker)
    {
        if (marker != null && _questMarkers.Remove(marker))
            marker.Object.SetActive(false);
    }

    public void OnNavigationPanelClick() =>
        OnDescriptionClick?.Invoke(Object.Position, LocalizationIDs.Description_Compass.Text());

    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    protected override void WhenStarted()
    {
        _compassUnit = _compassImage.Rect.Width / DegreesInView;
        _playerTransform = PlayerManager.Instance?.Object;
    }

    protected override void LateInFrame()
    {
        if (_isActive)
            Redraw();
    }

    void Redraw()
    {
        if (!_playerTransform.Exists())
            return;

        var yaw = _playerTransform.EulerAngles.Y;
        // A full turn is one panorama width, so a yaw of 90 shifts the view by a quarter, and the
        // view is half the width.
        _compassImage.UVRect = new Rect(_anglePanelController + yaw / 360, 0, DegreesInView / 360, 1);
        var player = _playerTransform.Position;
        foreach (var marker in _questMarkers)
            Place(marker, marker.Position - new Vector2(player.X, player.Z), yaw);
    }

    void Place(Marker marker, Vector2 towards, float yaw)
    {
        // X comes before Z here, so straight along Z is 0 and along X is 90, which matches yaw.
        var bearing = float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Y));
        // Targets beside or behind the player are held at the edge of the strip instead of leaving
        // it. Math.Clamp throws if its minimum exceeds its maximum, so the limit must not be
        // negative.
        var offset = Math.Clamp(
            Maths.DeltaAngle(yaw, bearing) * _compassUnit,
            -_hideMarkerPosition,
            _hideMarkerPosition
        );
        // With a maximum of 100, a target 25 away gives 0.75. Past the maximum it turns negative,
        // and the clamps below raise it to the smallest scale and alpha.
        var nearness = 1 - towards.Length() / _maxDistance;
        marker.Image.Rect.AnchoredPosition = new Vector2(offset, 0);
        marker.Image.Object.LocalScale = new Vector3(Math.Clamp(nearness, _imageMinScale, _imageMaxScale));
        marker.Image.Color = Color.White.WithAlpha(Math.Clamp(nearness, _imageMinAlpha, _imageMaxAlpha));
    }
}
