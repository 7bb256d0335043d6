namespace Tarnwick.Content;

/// <summary>Ways out of a place, each with the spot where one arrives on coming back. A site faces the way out.</summary>
static class Passages
{
    extension(Place place)
    {
        /// <summary>A gap in the cliffs, signposted and lit.</summary>
        public void Pass(SceneNames to, Site site)
        {
            place.Exit(to, site.Spot, site.Heading, size: new(26, 10, 2));
            place.Arrive(to, site.Moved(0, -9, turn: 180));
            place.Stand(Props.Signpost, site.Moved(-2.6, -4, turn: -70));
            place.Stand(Props.LampPost, site.Moved(2.8, -2, turn: 90));
        }

        /// <summary>A shut door that leads to another scene.</summary>
        public void Door(SceneNames to, Site site, float arriveAt = 3)
        {
            place.Exit(to, site.At(0, -0.4), site.Heading, size: new(1.4f, 2.4f, 0.7f));
            place.Arrive(to, site.Moved(0, -arriveAt, turn: 180));
        }
    }
}
