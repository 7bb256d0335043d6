namespace Tarnwick.Game;

/// <summary>Which need icons a step shows. The Enable states also set the needs they introduce.</summary>
enum NeedState
{
    None,
    EnableTemperature,
    OnlyTemperature,
    EnableTemperatureAndFoodAndDrink,
    OnlyTempAndFoodAndDrink,
    EnableFull,
    Full,
}
