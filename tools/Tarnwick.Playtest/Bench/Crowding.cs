/*
 * Registers the valley with an extra step that runs once it has been laid out. Multiply counts
 * what is there and adds more at random spots, which keep clear of the house and the walking route
 * so that the lap stays passable.
 */
namespace Tarnwick.Playtest;

/// <summary>Multiplies the valley's trees and pick-ups, to show whether a frame's cost grows with the world.</summary>
static class Crowding
{
    const float RouteClearanceMetres = 3;
    const float HouseClearanceMetres = 16;

    /// <summary>Call it after the launch and before the valley is loaded.</summary>
    public static void Arrange(int times) =>
        Stage.Register(
            GameplayScene.Define(
                BenchScene.Scene,
                place =>
                {
                    Valley.LayOut(place);
                    place.Finally(() => Multiply(place, times));
                }
            )
        );

    static void Multiply(Place place, int times)
    {
        // Counted before anything is added. With 100 trees and times at 3, 200 more follow; times
        // at 1 adds none.
        var trees = place.Root.Children.Count(child => child.Name is "Tree" or "Old tree");
        var pickups = place.Root.GetAllInChildren<CollectableResource>().Count;
        for (var i = 0; i < trees * (times - 1); i++)
            place.FellableTree((TreeKind)(i % ((int)TreeKind.Birch + 1)), SpotOffRoute(place));
        for (var i = 0; i < pickups * (times - 1); i++)
            place.Pickup(i % 2 == 0 ? Items.Branch : Items.Stone, SpotOffRoute(place));
    }

    static Vector2 SpotOffRoute(Place place)
    {
        while (true)
        {
            var share = new Vector2(place.Random.NextSingle(), place.Random.NextSingle());
            var point = Vector2.Lerp(place.Bounds.Min.XZ, place.Bounds.Max.XZ, share);
            if (Vector2.Distance(point, Carpenter.Yard.Spot.OnMap) > HouseClearanceMetres && !IsOnRoute(point))
                return point;
        }
    }

    /// <summary>
    /// Putting Start in front pairs each stop with the one before it, and Zip drops the surplus
    /// last stop.
    /// </summary>
    static bool IsOnRoute(Vector2 point) =>
        BenchScene
            .Route.Prepend(BenchScene.Start)
            .Zip(BenchScene.Route, (from, to) => DistanceToLeg(point - from.OnMap, to.OnMap - from.OnMap))
            .Any(metres => metres < RouteClearanceMetres);

    /// <summary>
    /// Clamping keeps the nearest point on the leg: offset (3, 4) and leg (10, 0) give a share of
    /// 0.3, the point (3, 0) and a distance of 4.
    /// </summary>
    static float DistanceToLeg(Vector2 offset, Vector2 leg) =>
        Vector2.Distance(offset, leg * Maths.Clamp01(Vector2.Dot(offset, leg) / leg.LengthSquared()));
}
