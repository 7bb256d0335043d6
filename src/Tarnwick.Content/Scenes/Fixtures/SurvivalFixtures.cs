namespace Tarnwick.Content;

static class SurvivalFixtures
{
    public static void AddTo(Place place)
    {
        var weather = new SceneObject("Weather");
        Daylight.AddTo(weather, place.IsIndoor);
        weather.Add(AirOf(place, SurvivalTable.Values.Climate));
        if (!place.IsIndoor)
            Snowfall.AddTo(weather);
    }

    /// <summary>A box, standing on the spot, that is so many degrees warmer. A colder one frosts the screen.</summary>
    public static TemperatureZone TemperatureZone(this Place place, float degrees, Site site, Vector3 size) =>
        place.Zone("Temperature zone", site, size).Object.Add(new TemperatureZone { _temperature = degrees });

    static ExternalTemperatureManager AirOf(Place place, SurvivalTable.ClimateRow climate)
    {
        var share = place.IsIndoor ? climate.IndoorShare : 1;
        var lastDay = climate.Days.Keys.Max();
        return new()
        {
            _hoursCurve = Curve.Smooth([
                .. climate.Hours.Select(point =>
                    (point.Key / TimeSystem.HoursInDay, (point.Value - place.ExtraCold) * share)
                ),
            ]),
            _daysCurve = Curve.Linear([.. climate.Days.Select(point => (point.Key / lastDay, point.Value))]),
            _maxDays = lastDay,
            _minTemperature = climate.Coldest,
            _maxTemperature = climate.Mildest,
        };
    }
}
