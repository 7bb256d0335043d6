namespace Tarnwick.Game;

/// <summary>A trigger volume that is warmer or colder than the air around it.</summary>
sealed class TemperatureZone : Component
{
    internal float _temperature;
    internal bool _isNeedToShowFreezeUI = true;

    public float Temperature => _temperature;
    public bool FreezeUI => _isNeedToShowFreezeUI;
    public bool FrostsTheScreen => Temperature < 0 && FreezeUI;
}
