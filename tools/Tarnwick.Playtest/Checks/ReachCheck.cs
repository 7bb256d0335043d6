/*
 * Starts the game in each place and gathers one line for anything that hangs in the air, lies
 * buried or has no path to it. For a scene, FaultsIn takes the arrival points as starts, asks
 * ThingsToReach what to test, and sends each thing through Rests, if it must stand on something,
 * and then CanWalk. These helpers query whatever stage is loaded at the moment, so they have to
 * run between StartIn and Quit.
 */
namespace Tarnwick.Playtest;

/// <summary>Whatever the player or an animal must get to stands on something, and can be walked to from a way into its scene.</summary>
sealed class ReachCheck : Script
{
    const float ArmsReach = 1.5f;
    const float HighestShelf = 2;

    [ContentCheck("reach")]
    void Check() => Findings.Report(Places.All.SelectMany(place => FaultsIn(place.Name)).ToList());

    /// <summary>
    /// A true flag asks for support as well as a path. Mini-games, transitions and quest spots need
    /// only the path, so they may hang in the air without a fault.
    /// </summary>
    static IEnumerable<(SceneObject Thing, bool MustRest)> ThingsToReach() =>
        [
            .. Of<CollectableResource>(mustRest: true).Where(found => found.Item1.GetInParents<WinchHolder>() is null),
            .. Of<ItemsContainer>(mustRest: true).Where(found => found.Item1.Root.Name == "World"),
            .. Of<BreakableObject>(mustRest: true),
            .. Of<Shelter>(mustRest: true),
            .. Of<Bonfire>(mustRest: true),
            .. Of<MiniGame>(mustRest: false),
            .. Of<TransitionObject>(mustRest: false),
            .. QuestSystem.Instance.QuestList.SelectMany(SpotsOf).Select(spot => (spot, false)),
            .. Stage.FindAll<Route>().SelectMany(route => route.Object.Children).Select(point => (point, true)),
        ];

    static IEnumerable<SceneObject> SpotsOf(Quest quest) =>
        quest.QuestPoints.Points.Concat(quest.QuestObjects.ItemsRandomPointsHolder?.Children ?? []);

    static IEnumerable<(SceneObject, bool)> Of<T>(bool mustRest)
        where T : Component => Stage.FindAll<T>(includeInactive: true).Select(found => (found.Object, mustRest));

    /// <summary>
    /// Scenery within 0.35 of the position counts as support, but not the thing's own colliders, or
    /// a floating object would hold itself up.
    /// </summary>
    static bool Rests(SceneObject thing)
    {
        List<Collider> touching = [];
        Physics.OverlapSphere(thing.Position, 0.35f, touching, Layers.Scenery, hitTriggers: false);
        return touching.Exists(collider => !collider.Object.IsUnder(thing)) && !IsUnderground(thing.Position);
    }

    /// <summary>
    /// Without a height field the left side is null, not true, so nothing in that scene counts as
    /// buried. With the ground at 10, a thing at 9.7 passes and one at 9.5 is underground.
    /// </summary>
    static bool IsUnderground(Vector3 point) =>
        Stage.Find<HeightFieldCollider>()?.TryGetSurface(point, out var ground, out _) == true
        && point.Y < ground - 0.4f;

    /// <summary>
    /// Only a direct child of a Route is lowered by the snag's height. Anything else keeps its
    /// position, so the second walk in FaultsIn then repeats the first.
    /// </summary>
    static Vector3 FootOfPerch(SceneObject thing) =>
        thing.Position + Vector3.Down * (thing.Parent?.Get<Route>() is null ? 0 : BirdModels.SnagHeight);

    // The nearest walkable spot is often the top of the thing itself, so try all round it.
    static bool CanWalk(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        // One good heading out of eight is enough. A sample may land up to 2 away from a spot that
        // is itself 1.5 out, so the flat distance is checked again: a hit 3 away from the thing is
        // refused, because the limit is 2.25.
        for (var heading = 0; heading < 360; heading += 45)
            if (
                Navigation.Sample(
                    to + Quaternion.Euler(0, heading, 0) * Vector3.Forward * ArmsReach,
                    HighestShelf,
                    out var near,
                    throughObstacles: true
                )
                && (near - to).Flat.Length() < ArmsReach * 1.5f
                && Navigation.CalculatePath(from, near, path, throughObstacles: true)
                && path.Status == NavPathStatus.Complete
            )
                return true;
        return false;
    }

    List<string> FaultsIn(SceneNames scene)
    {
        Game.StartIn(scene);

        var arrivals = GameController
            .Instance.TransitionManager._transitionData.Select(entry =>
                entry.SpawnPoint.Position - PlayerTemplates.AboveFeet
            )
            .ToList();
        var faults = arrivals
            .Where(feet => !Navigation.Sample(feet, 0.4f, out _, throughObstacles: true))
            .Select(feet => $"{scene}: the arrival at {feet:F1} is not on the ground")
            .ToList();

        // The quarry's terrace is cut off on both sides until the elevator and the bridge are mended.
        List<Vector3> starts =
            scene == SceneNames.SCENE_05 ? [.. arrivals, Game.PointOf(Quarry.Bridge.At(0, -10))] : arrivals;
        // A thing that does not rest gets that fault alone, and its path is not tried.
        foreach (var (thing, mustRest) in ThingsToReach())
            if (mustRest && !Rests(thing))
                faults.Add($"{scene}: {thing.Path} at {thing.Position:F1} floats or is buried");
            else if (!starts.Exists(start => CanWalk(start, thing.Position) || CanWalk(start, FootOfPerch(thing))))
                faults.Add($"{scene}: {thing.Path} at {thing.Position:F1} cannot be reached");
        Game.Quit();
        return faults;
    }
}
