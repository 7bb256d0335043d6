/*
 * Holds raw fractions and scales them in two steps. The Value properties multiply by Koef and are
 * what FoodValuesView shows; GetValue multiplies the result by FoodCoef as well, so a need can
 * gain more or less than the panel says. Health takes only the first step.
 */
namespace Tarnwick.Game;

/// <summary>Food, drink or medicine. The values are fractions of a full need, before the difficulty scales them.</summary>
sealed class Food : Item
{
    public enum FoodTypes
    {
        Water,
        Lemonade,
        Meat,
        Beans,
        CannedFish,
        Berries,
        Stew,
        Bread,
        ChocoBar,
        Soup,
        BerryTea,
        ForestTea,
        Coffee,
        FirstAidKit,
        FruitDrink,
        Mocha,
        Mineral,
        Tarhun,
        SukhPai,
        Pate,
        CranberryInSugar,
        DriedFish,
        Salo,
        BoiledBuckwheat,
    }

    public FoodTypes Type;
    public float Hunger;
    public float Thirst;
    public float Energy;
    public float Temperature;
    public float Health;
    public AudioClip? ConsumeSound;

    public float HungerValue => Hunger * Koef;
    public float ThirstValue => Thirst * Koef;
    public float EnergyValue => Energy * Koef;
    public float TemperatureValue => Temperature * Koef;
    public float HealthValue => Health * Koef;

    /// <summary>
    /// Read anew at each access, so a changed difficulty applies at once. With a factor of 2, a
    /// Hunger of 0.25 is shown as 50%.
    /// </summary>
    static int Koef => GameController.Instance.DifficultyKoef;

    /// <summary>What one unit restores to a need.</summary>
    public float GetValue(NeedType type)
    {
        // Any other need gets 0; health has its own GetHealthValue.
        var shown = type switch
        {
            NeedType.Temperature => TemperatureValue,
            NeedType.Energy => EnergyValue,
            NeedType.Thirst => ThirstValue,
            NeedType.Hunger => HungerValue,
            _ => 0,
        };
        return shown * SaveSystem.Instance.Difficulty.FoodCoef;
    }

    public float GetHealthValue() => HealthValue;
}
