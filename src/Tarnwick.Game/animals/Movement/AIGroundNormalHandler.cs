/*
 * Gives the model the rotation of a helper object, _look, every frame, while a slower timer casts
 * a ray down and lays that helper along the ground's normal. Between probes the last slope found
 * stays in force. The reach starts at zero, so the work begins in practice only once the quality
 * settings are read, a second after the start.
 */
namespace Tarnwick.Game;

/// <summary>Tilts an animal's model to the slope under it, more often and farther off at a higher graphics quality.</summary>
sealed class AIGroundNormalHandler : Component
{
    const float ProbeLength = 2;
    const float QualityDelaySeconds = 1;

    internal SceneObject _model = null!;
    internal SceneObject _raycastPoint = null!;
    internal SceneObject _look = null!;
    internal LayerMask _layer;

    RayHit _hit;
    SceneObject? _playerTransform;
    float _updateTimer;
    float _updateDelay = 0.5f;

    /// <summary>The squared distance from the player beyond which nothing is done.</summary>
    float _distanceToUpdate;

    protected override void WhenStarted()
    {
        _playerTransform = PlayerManager.Instance?.Object;
        CallLater(nameof(UpdateQualitySettings), QualityDelaySeconds);
    }

    protected override void EveryFrame()
    {
        if (
            !_playerTransform.Exists()
            || Vector3.DistanceSquared(Object.Position, _playerTransform.Position) > _distanceToUpdate
        )
            return;
        _updateTimer += Time.Delta;
        // Runs before the probe, so a newly found slope shows from the next frame.
        Tilt();
        if (_updateTimer < _updateDelay)
            return;
        _updateTimer = 0;
        Probe();
    }

    void Tilt()
    {
        _model.Rotation = _look.Rotation;
        var angles = _model.LocalEulerAngles;
        // Swaps pitch and roll and drops the yaw, so that the model keeps its parent's heading:
        // (10, 40, 5) becomes (5, 0, 10).
        _model.LocalEulerAngles = new Vector3(angles.Z, 0, angles.X);
    }

    void Probe()
    {
        if (!Physics.Raycast(_raycastPoint.Position, Vector3.Down, out _hit, ProbeLength, _layer, hitTriggers: false))
            return;
        _look.Position = _hit.Point;
        _look.Rotation = Quaternion.FromTo(Object.Up, _hit.Normal);
    }

    /// <summary>
    /// The reach is squared: 250,000 means 500 units and 800,000 about 894. An unlisted quality
    /// keeps the present values.
    /// </summary>
    void UpdateQualitySettings() =>
        (_updateDelay, _distanceToUpdate) = Settings.Instance.Data.Quality switch
        {
            QualityTypes.Low => (1f, 250_000f),
            QualityTypes.Middle => (0.75f, 500_000f),
            QualityTypes.High => (0.5f, 700_000f),
            QualityTypes.Ultra => (0.33f, 800_000f),
            _ => (_updateDelay, _distanceToUpdate),
        };
}
