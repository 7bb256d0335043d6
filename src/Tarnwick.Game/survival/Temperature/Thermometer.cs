/*
 * Measures the temperature at its own place every fourth game minute, and only while the player is
 * near. Each frame then eases the shown figure towards that measurement, and Show draws it as text
 * and as a column. The triggers and room events only note the fire and the bonus that the next
 * measurement will use.
 */
namespace Tarnwick.Game;

/// <summary>Shows a player who stands near it the temperature where it hangs.</summary>
sealed class Thermometer : Component, ITriggerListener
{
    public const string CelsiumPrefix = "°C";

    const int MinutesBetweenReadings = 4;
    const float EasingPerSecond = 0.33f;
    const float HighestShown = 75;
    const float SettledWithinDegrees = 0.01f;

    internal SceneObject _viewCanvas = null!;
    internal Text _temperatureText = null!;
    internal Image _mercuryColumnImage = null!;
    internal Color _warmColor;
    internal Color _coldColor;
    internal float _maxTemperature;
    internal float _maxColumnHeight;

    /// <summary>A squared distance.</summary>
    internal int _distanceToShow;

    ExternalTemperatureManager _externalTemperatureManager = null!;
    BonfireWarmZone? _bonfireWarmZone;
    float _currentTemperature;
    float _lastTemperature;
    float _closedBonus;

    /// <summary>
    /// Entering something that is not a fire keeps the fire already known.
    /// </summary>
    public void WhenTriggerEntered(Collider other) =>
        _bonfireWarmZone = other.Object.Get<BonfireWarmZone>() ?? _bonfireWarmZone;

    public void WhenTriggerExited(Collider other)
    {
        if (other.Object.Get<BonfireWarmZone>() != null)
            _bonfireWarmZone = null;
    }

    protected override void WhenStarted()
    {
        _externalTemperatureManager = Stage.Find<ExternalTemperatureManager>()!;
        _viewCanvas.SetActive(false);
        Show();
    }

    protected override void WhenEnabled()
    {
        TimeSystem.NewMinute += OnNewMinute;
        ConstructionRoomChecker.OnEnterClosedRoom += OnEnterClosedRoom;
        ConstructionRoomChecker.OnExitClosedRoom += OnExitClosedRoom;
    }

    protected override void WhenDisabled()
    {
        TimeSystem.NewMinute -= OnNewMinute;
        ConstructionRoomChecker.OnEnterClosedRoom -= OnEnterClosedRoom;
        ConstructionRoomChecker.OnExitClosedRoom -= OnExitClosedRoom;
    }

    protected override void EveryFrame()
    {
        // Nothing is redrawn while the view is hidden or the figure has settled.
        if (!_viewCanvas.ActiveSelf || Math.Abs(_currentTemperature - _lastTemperature) < SettledWithinDegrees)
            return;
        // Moves by a share of what is left, so the figure slows as it nears the target: a gap of 9
        // degrees closes at about 3 per second at first.
        _lastTemperature = Maths.Lerp(_lastTemperature, _currentTemperature, Time.Delta * EasingPerSecond);
        Show();
    }

    void OnNewMinute(int minute)
    {
        // The minute event is joined on enabling, but the manager is found only at the start, so
        // it can still be null here.
        if (
            minute % MinutesBetweenReadings != 0
            || _externalTemperatureManager is null
            || PlayerManager.Instance is not { } player
        )
            return;
        // Both sides are squared, so a limit of 9 means a distance of 3.
        _viewCanvas.SetActive(Vector3.DistanceSquared(player.Object.Position, Object.Position) <= _distanceToShow);
        if (!_viewCanvas.ActiveSelf)
            return;
        // A fire that vanished without a trigger exit counts as 0. Unlike for the player, a fire
        // counts in full here, even outside.
        var fire = _bonfireWarmZone.Exists() ? _bonfireWarmZone!.GetTemperature(Object.Position) : 0;
        _currentTemperature = _externalTemperatureManager.CurrentTemperature + fire + _closedBonus;
    }

    // The column grows up or down from the zero mark.
    void Show()
    {
        // The sign gives the direction: at -20 with a maximum of 40 and a full height of 0.3, the
        // height is -0.15. The column is then 0.15 long and its position is -0.075, half its
        // length below zero.
        var height = Math.Clamp(_lastTemperature / _maxTemperature, -1, 1) * _maxColumnHeight;
        // The cap affects only the text; the column has its own limit.
        _temperatureText.Value = VeskLibrary.WholeNumber(Math.Min(_lastTemperature, HighestShown)) + CelsiumPrefix;
        _mercuryColumnImage.Rect.Height = Math.Abs(height);
        _mercuryColumnImage.Object.LocalPosition = Vector3.Up * height / 2;
        // The colour follows the measured temperature, so it can change before the eased figure
        // crosses zero.
        _mercuryColumnImage.Color = _currentTemperature < 0 ? _coldColor : _warmColor;
    }

    void OnEnterClosedRoom() => _closedBonus = PlayerTemperature.ClosedRoomTemperatureBonus;

    void OnExitClosedRoom() => _closedBonus = 0;
}
