/*
 * Draws random spots in a circle and strings them into routes. Lay starts at an open spot, claims
 * each point as it places it, then draws the next within reach of the last. Both Lay and OpenSpot
 * rely on Draw, which tests the slope, the claims and the caller's own condition, and settles for
 * a fallback after a fixed number of tries. One generator feeds the spots, snag headings and rest
 * times, so one extra draw shifts all that follow in the same planner.
 */
namespace Tarnwick.Content;

/// <summary>Lays patrol routes within a circle of a place, on gentle ground that nothing else has taken.</summary>
sealed class RoutePlanner(Place place, Vector2 centre, float radius)
{
    const int PointsPerRoute = 6;
    const int Attempts = 40;
    /// <summary>
    /// The greatest change of height over one step of IsGentle, which is at most a metre long. Over
    /// a full metre it is a slope of about 24 degrees.
    /// </summary>
    const float SteepestRise = 0.45f;
    const float ClearingRadius = 1.5f;
    const float ShortestLeg = 5;
    const float LongestLeg = 32;

    // Its own numbers, so that one more animal does not move every tree.
    readonly Random _random = new(HashCode(centre, place.Root.GetAllInChildren<Route>(includeInactive: true).Count));

    public Route Lay(SceneObject route, Habit habit)
    {
        var start = OpenSpot();
        var last = start;
        for (var i = 0; i < PointsPerRoute; i++)
        {
            var point = route.AddChild("Point", last);
            // Claimed before the next draw, so that the following point keeps clear of this one.
            place.Claim(last, ClearingRadius);
            AddHalt(point, habit, isEven: i % 2 == 0);
            var from = last;
            // The leg is checked along its whole straight line as well as for length. If no draw
            // passes, the fallback is taken and may break these limits.
            last = Draw(spot => Vector3.Distance(spot, from) is > ShortestLeg and < LongestLeg && IsGentle(from, spot));
        }
        if (habit is Habit.Grazer or Habit.Hunter)
            route.Add<GroundSettler>();
        return route.Add<Route>();
    }

    public Vector3 OpenSpot() => Draw(_ => true);

    void AddHalt(SceneObject point, Habit habit, bool isEven)
    {
        if (habit == Habit.PerchingBird)
        {
            // The snag takes the point's position on the ground, so it must be placed before the
            // point is lifted to its top.
            var snag = place.Add("Snag", point.LocalPosition, heading: _random.Next(360));
            snag.Show(BirdModels.Snag);
            snag.Add(
                new CapsuleCollider
                {
                    Radius = 0.2f,
                    Height = BirdModels.SnagHeight,
                    Center = Vector3.Up * BirdModels.SnagHeight / 2,
                }
            );
            point.LocalPosition += Vector3.Up * BirdModels.SnagHeight;
        }
        // Birds rest at each point for 14 to 29 whole seconds, as the upper bound is excluded.
        // Grazers rest for 7 to 14 at points 0, 2 and 4, and hunters get no rest here.
        if (habit is Habit.GroundBird or Habit.PerchingBird)
            AddRest(point, seconds: _random.Next(14, 30), new SphereCollider { Radius = 0.22f });
        else if (habit == Habit.Grazer && isEven)
            AddRest(point, seconds: _random.Next(7, 15), new SphereCollider { Radius = 1.2f });
    }

    static void AddRest(SceneObject point, float seconds, Collider volume)
    {
        point.Layer = Layers.Zone;
        point.Add(volume).IsTrigger = true;
        point.Add(new TriggerGoalSetter { _goal = AITarget.Idle, _time = seconds });
    }

    /// <summary>A spot that fits; when the circle is crowded, one that is at least level, or failing that the centre.</summary>
    Vector3 Draw(Func<Vector3, bool> fits)
    {
        // Returned only if no draw finds level ground.
        var fallback = place.Resolve(centre);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var (sin, cos) = float.SinCos(_random.NextSingle() * MathF.Tau);
            // The square root spreads the spots evenly over the area. A draw of 0.25 gives half
            // the radius, and the circle within that holds a quarter of the area.
            var spot = place.Resolve(centre + new Vector2(sin, cos) * radius * MathF.Sqrt(_random.NextSingle()));
            if (
                !IsGentle(spot - Vector3.Right, spot + Vector3.Right)
                || !IsGentle(spot - Vector3.Forward, spot + Vector3.Forward)
            )
                continue;
            if (!place.IsClaimed(spot.XZ) && fits(spot))
                return spot;
            // Level but claimed or unfit, so it is kept in case nothing better turns up. The
            // latest such spot wins.
            fallback = spot;
        }
        return fallback;
    }

    bool IsGentle(Vector3 from, Vector3 to)
    {
        // Rounding up keeps each step within a metre: 7.3 metres make 8 steps. Equal points make
        // no steps, so the loop is skipped and the division by zero never happens.
        var steps = (int)MathF.Ceiling(Vector2.Distance(from.XZ, to.XZ));
        float HeightAt(int step) => place.GroundHeight(Vector2.Lerp(from.XZ, to.XZ, (float)step / steps));
        // Neighbouring heights are compared, not just the two ends, so a ditch or bank between
        // them is noticed.
        for (var step = 0; step < steps; step++)
            if (MathF.Abs(HeightAt(step + 1) - HeightAt(step)) > SteepestRise)
                return false;
        return true;
    }

    /// <summary>
    /// The seed depends only on the centre and the routes already laid, so a layout repeats from
    /// run to run. Centre (10, 20) with 3 routes gives 310 + 19540 + 3 = 19853.
    /// </summary>
    static int HashCode(Vector2 centre, int routesSoFar) => (int)(centre.X * 31 + centre.Y * 977) + routesSoFar;
}
