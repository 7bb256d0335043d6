namespace Tarnwick.Game;

/// <summary>Drives a vehicle up to where it is parked. However the cutscene ends, that is where it is left.</summary>
sealed class ArrivalRide : Component
{
    internal SceneObject _vehicle = null!;
    internal Spline _route = null!;

    /// <summary>The share of the route covered after so many seconds.</summary>
    internal Curve _progress = null!;

    RestingPlace _parked;
    float _seconds;

    protected override void WhenCreated() => _parked = new RestingPlace(_vehicle);

    protected override void EveryFrame()
    {
        _seconds += Time.Delta;
        float along = _progress.Evaluate(_seconds);
        Object.Position = _vehicle.Position = _route.Evaluate(along);
        Object.Rotation = _vehicle.Rotation = Quaternion.LookRotation(_route.Direction(along));
    }

    protected override void WhenDisabled() => _parked.PutBack();
}
