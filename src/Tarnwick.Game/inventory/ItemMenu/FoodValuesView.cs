namespace Tarnwick.Game;

/// <summary>What a food restores, as five percentages. Each text stands in a group with its icon.</summary>
sealed class FoodValuesView : Component
{
    internal SceneObject _healthInfoGroup = null!;
    internal SceneObject _temperatureInfoGroup = null!;
    internal SceneObject _hungerInfoGroup = null!;
    internal SceneObject _thirstInfoGroup = null!;
    internal SceneObject _energyInfoGroup = null!;
    internal Text _healthText = null!;
    internal Text _temperatureText = null!;
    internal Text _hungerText = null!;
    internal Text _thirstText = null!;
    internal Text _energyText = null!;
    internal Color _positiveColor;
    internal Color _zeroColor;

    /// <summary>Leaves out the groups of whatever the food does not restore.</summary>
    internal bool _showsOnlyGains;

    /// <summary>Shows the values of a food, and hides itself for any other item.</summary>
    public void Show(Item? item)
    {
        Object.SetActive(item is Food);
        if (item is not Food food)
            return;
        Write(_healthInfoGroup, _healthText, food.HealthValue);
        Write(_temperatureInfoGroup, _temperatureText, food.TemperatureValue);
        Write(_hungerInfoGroup, _hungerText, food.HungerValue);
        Write(_thirstInfoGroup, _thirstText, food.ThirstValue);
        Write(_energyInfoGroup, _energyText, food.EnergyValue);
    }

    void Write(SceneObject group, Text text, float value)
    {
        var percent = (int)(value * 100);
        text.Value = $"{percent}%";
        text.Color = value > 0 ? _positiveColor : _zeroColor;
        group.SetActive(percent > 0 || !_showsOnlyGains);
    }
}
