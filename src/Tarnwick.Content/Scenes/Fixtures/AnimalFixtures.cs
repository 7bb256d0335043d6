/*
 * Prepares the ground and the animals of a scene. Population makes the Wildlife node on first use,
 * adds a spawn rule to it and lays one route for each animal. AddTo lays the navigation surface,
 * then finishes the Wildlife node with a nursery and retreat points. Both find that node by name
 * under the place's root, so the populations must be declared before AddTo runs: without a node it
 * returns early and the later animals get neither.
 */
namespace Tarnwick.Content;

/// <summary>The walkable ground of a scene, and the animals that live on it.</summary>
static class AnimalFixtures
{
    const string Wildlife = nameof(Wildlife);
    const float NavigationMargin = 8;
    const float HeightMargin = 60;
    const int RetreatPointCount = 12;

    public static void AddTo(Place place)
    {
        var margin = new Vector3(NavigationMargin, HeightMargin, NavigationMargin);
        place.Root.Add(
            new NavSurface
            {
                Area = new Bounds(place.Bounds.Min - margin, place.Bounds.Max + margin),
                Layers = Layers.Scenery,
            }
        );
        new SceneObject("Combat actors").Add<CombatActorRegistry>();
        if (place.Root.FindChild(Wildlife) is not { } wildlife)
            return;

        var nursery = wildlife.AddChild("Nursery");
        nursery.Add<GroundSettler>();
        // Needs at least one stuck point, since the parent of the spawned animals stands on the
        // first.
        wildlife.Require<AISpawnSystem>()._parentObject = nursery.AddChild("Animals", place.StuckPoints[0]);

        var retreats = wildlife.AddChild("Retreat points");
        // The smaller extent is the widest circle that stays within the bounds: extents of 200 by
        // 150 give a radius of 150.
        var planner = new RoutePlanner(
            place,
            place.Bounds.Centre.XZ,
            MathF.Min(place.Bounds.Extents.X, place.Bounds.Extents.Z)
        );
        retreats.Add(
            new RetreatPointsHolder
            {
                _retreatPointsCollection =
                [
                    .. Enumerable
                        .Range(0, RetreatPointCount)
                        .Select(_ => retreats.AddChild("Retreat", planner.OpenSpot())),
                ],
            }
        );
    }

    /// <summary>Animals of one kind that roam within a circle, each on a route of its own.</summary>
    public static void Population(this Place place, AnimalConfig kind, int count, Spot centre, float radius)
    {
        var wildlife = place.Root.FindChild(Wildlife) ?? AddWildlife(place);
        var species = AnimalKinds.SpeciesOf(kind);
        var rules = wildlife.Require<AISpawnSystem>()._spawnRules;
        // The count is read before the rule is added, so a scene's populations are numbered 0, 1,
        // 2 in the order of their calls. SpawnRules returns the rule it already holds for that
        // number, so reordering the calls gives a population another one's rule.
        rules.Add(SpawnRules.All.For(place.Name, rules.Count, species, count));

        // Species with the same route ID share one group, and each population adds its routes to
        // it.
        var groups = wildlife.Require<RouteAssigner>()._routeCollection;
        var id = species.Routes.Settings.RouteID!;
        if (groups.Find(known => known.ID == id) is not { } group)
            groups.Add(group = new RouteCollection(id, []));
        var planner = new RoutePlanner(place, centre.OnMap, radius);
        for (var i = 0; i < count; i++)
            group.Routes.Add(planner.Lay(wildlife.AddChild($"{kind.Name} route"), species.Habit));
    }

    /// <summary>The target of the bow lesson: a rabbit that goes on feeding whatever it sees or hears.</summary>
    public static AnimalController TutorialRabbit(this Place place, Spot at, float heading = 0)
    {
        var rabbit = place.Put(AnimalKinds.Rabbit.Template, at, heading);
        rabbit.Require<TriggerBehaviour>()._currentTarget = AITarget.Idle;
        rabbit.Require<CombatActor>()._canUpdateGoal = false;
        // Claimed ground is passed over by spots drawn later, which keeps routes off the rabbit.
        place.Claim(at, radius: 2);
        return rabbit.Require<AnimalController>();
    }

    public static Dog Dog(this Place place, Spot at, float heading = 0) =>
        place.Put(DogTemplates.Dog, at, heading).Require<Dog>();

    static SceneObject AddWildlife(Place place)
    {
        var wildlife = place.Root.AddChild(Wildlife);
        wildlife.Add<AISpawnSystem>();
        wildlife.Add<RouteAssigner>();
        return wildlife;
    }
}
