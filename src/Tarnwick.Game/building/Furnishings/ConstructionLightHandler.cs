/*
 * Lights a lamp when both its switch and the player's nearness allow it. ChangeLightStatus flips
 * and stores the switch; a repeating check updates nearness. Either change goes through
 * ApplyStatus, which sets the lights and flames, while flares fade with distance on each check
 * made in range.
 */
namespace Tarnwick.Game;

/// <summary>A lamp of the house. It shines while it is switched on and the player is near.</summary>
sealed class ConstructionLightHandler : Component
{
    const string Prefix = "ConstructionLight_";

    /// <summary>Seconds.</summary>
    const float UpdateTime = 0.033f;

    internal SceneObject[] _lights = [];
    internal Flare[] _flares = [];
    internal ParticleEmitter[] _lightFxs = [];

    /// <summary>Squared metres.</summary>
    internal float _distanceToDisable;

    readonly Color _blackColor = new(0, 0, 0, 0);
    Color[] _flaresColors = [];
    string _saveName = "";
    bool _distanceStatus = true;
    bool _controlStatus = true;

    public bool IsShining => _distanceStatus && _controlStatus;

    public void ChangeLightStatus()
    {
        _controlStatus = !_controlStatus;
        ApplyStatus();
        Save();
    }

    protected override void WhenStarted()
    {
        var at = Object.Position;
        // The position is the lamp's identity in the preferences, so a lamp that stands elsewhere
        // has a different key.
        _saveName = $"{Prefix}{ConstructionSaveSystem.Scene}_({at.X:F2}, {at.Y:F2}, {at.Z:F2})";
        // Kept because UpdateDistance overwrites the flares' own colours.
        _flaresColors = Array.ConvertAll(_flares, flare => flare.Color);
        if (Preferences.Has(_saveName))
            _controlStatus = Preferences.GetInt(_saveName) == 1;
        else
            Save();
        ApplyStatus();
        CallRepeatedly(nameof(UpdateDistance), UpdateTime, UpdateTime);
        UpdateDistance();
    }

    void Save() => Preferences.SetInt(_saveName, _controlStatus ? 1 : 0);

    void ApplyStatus()
    {
        foreach (var light in _lights)
            light.SetActive(IsShining);
        foreach (var flame in _lightFxs)
            if (IsShining)
                flame.Play();
            else
                flame.Stop();
    }

    void UpdateDistance()
    {
        float distance = this.SquaredDistanceToPlayer();
        bool isNear = distance <= _distanceToDisable;
        // Applied on a change only, so the flames are not told to play again at every check.
        if (isNear != _distanceStatus)
        {
            _distanceStatus = isNear;
            ApplyStatus();
        }
        // At squared distance 25 with a limit of 100, the flare keeps 0.75 of its colour.
        for (int i = 0; isNear && i < _flares.Length; i++)
            _flares[i].Color = Color.Lerp(_blackColor, _flaresColors[i], 1 - distance / _distanceToDisable);
    }
}
