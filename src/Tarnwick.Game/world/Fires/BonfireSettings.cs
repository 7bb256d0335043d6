namespace Tarnwick.Game;

/// <summary>Times are game minutes, radii metres, temperatures degrees added to the player's.</summary>
sealed class BonfireSettings
{
    public int StartTime { get; init; }
    public int MaxTime { get; init; }
    public int[] FuelValues { get; init; } = [180, 40, 20];
    public float WarmSphereRadius { get; init; }
    public float WarmSphereRadiusWithMaxValue { get; init; }
    public float MinTemperature { get; init; }
    public float MaxTemperature { get; init; }
    public float TemperatureKoefOnLowTime { get; init; }
    public float TemperatureKoefOnMaxTime { get; init; }

    /// <summary>The share of the burn time that counts as low and, from the top, as nearly full.</summary>
    public float TemperatureKoefShare { get; init; }

    public float WarmthAt(float distance, float fuelShare)
    {
        float nearness = 1 - Maths.InverseLerp(WarmSphereRadiusWithMaxValue, WarmSphereRadius, distance);
        float warmth = Maths.Lerp(MinTemperature, MaxTemperature, nearness);
        if (fuelShare < TemperatureKoefShare)
            return warmth * TemperatureKoefOnLowTime;
        return fuelShare > 1 - TemperatureKoefShare ? warmth * TemperatureKoefOnMaxTime : warmth;
    }
}
