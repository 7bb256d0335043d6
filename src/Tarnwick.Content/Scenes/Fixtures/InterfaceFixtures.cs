namespace Tarnwick.Content;

static class InterfaceFixtures
{
    /// <summary>Marks a place on the compass for as long as the scene lasts.</summary>
    public static void CompassPoint(this Place place, MarkerTypes type, Spot at) =>
        place.Add($"Compass point {type}", at).Add(new PredefinedCompassPoint { _type = type });

    public static void AddTo(Place place) => MessagesScreen.AddTooltip(place.Root);
}
