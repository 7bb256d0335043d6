namespace Tarnwick.Content;

/// <summary>The four needs. They keep their values for as long as the process lives.</summary>
static class Needs
{
    public static Need Temperature =>
        field ??= Make(NeedType.Temperature, "thermometer", LocalizationIDs.Description_NeedTemperature);
    public static Need Energy => field ??= Make(NeedType.Energy, "bolt", LocalizationIDs.Description_NeedEnergy);
    public static Need Thirst => field ??= Make(NeedType.Thirst, "drop", LocalizationIDs.Description_NeedDrink);
    public static Need Hunger => field ??= Make(NeedType.Hunger, "food", LocalizationIDs.Description_NeedFood);

    /// <summary>In the order of their gauges, which is the order in which the tutorial reveals them.</summary>
    public static Need[] All => [Temperature, Hunger, Thirst, Energy];

    static Need Make(NeedType type, string icon, LocalizationIDs description) =>
        new(type, SurvivalTable.Values.Needs[type].Start, Icons.Get(icon), description.ToString());
}
