/*
 * Sets the temperature of a scene: local zones from a table, then one weather object with
 * daylight, air temperature and, outdoors only, snowfall. AirOf turns the climate table into the
 * curves that the temperature manager holds.
 */
namespace Tarnwick.Content;

static class SurvivalFixtures
{
    /// <summary>Where the wind bites, and where walls or a stove take the edge off the cold.</summary>
    static readonly (SceneNames Scene, Site Site, float Degrees, Vector3 Size)[] Microclimates =
    [
        (SceneNames.SCENE_02, Cabin.Stove, 14, new(5, 3, 5)),
        (SceneNames.SCENE_03_1, Valley.Station, 6, new(6, 3, 5)),
        (SceneNames.SCENE_03_1_Antenna, Ridge.Viewpoint, -8, new(16, 14, 12)),
        (SceneNames.SCENE_03_1_Antenna, Ridge.Hut, 10, new(3.5f, 3, 3.5f)),
        (SceneNames.SCENE_04, Checkpoint.Bunkroom, 6, new(6, 3, 6)),
        (SceneNames.SCENE_07, OldForest.Mine, -6, new(9, 8, 12)),
    ];

    public static void AddTo(Place place)
    {
        // A scene may have several rows or none. SCENE_03_1_Antenna has two, 8 degrees colder at
        // the viewpoint and 10 warmer in the hut.
        foreach (var zone in Microclimates.Where(zone => zone.Scene == place.Name))
            place.TemperatureZone(zone.Degrees, zone.Site, zone.Size);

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
        // Extra cold is taken off before the share is applied, so being indoors softens it too.
        // With a share of 0.5 and 5 degrees of extra cold, an hour at -10 becomes -7.5.
        var share = place.IsIndoor ? climate.IndoorShare : 1;
        // The day curve is scaled so that the last day falls at 1, and _maxDays keeps the real
        // length. The table must hold at least one day, or Max throws.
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
