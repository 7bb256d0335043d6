namespace Tarnwick.Content;

static class BuildingFixtures
{
    const float ArrivalClearanceMetres = 5;

    // A crafted structure's ghost forgives two touches, so it takes three to refuse one.
    const int CollidersToRefuse = 3;

    /// <summary>Keeps the ways into a scene open. A campfire there is no obstacle.</summary>
    public static void AddTo(Place place)
    {
        foreach (var arrival in place.Arrivals)
            place.NoBuilding(arrival.Position, new Vector3(ArrivalClearanceMetres), WorldTemplates.Bonfire);
    }

    /// <summary>A box in which no house, and no crafted structure but those allowed, can be placed.</summary>
    public static void NoBuilding(this Place place, Spot centre, Vector3 size, params Template[] allowed)
    {
        var zone = place.Add("No building", centre).OnLayer(Layers.Ghost);
        for (int i = 0; i < CollidersToRefuse; i++)
            zone.AddTriggerBox(default, size);
        zone.Add(
            new BuildingBlockerZone
            {
                _restrictions = [.. allowed.Select(template => new BlockedDummy(template, IsBuildable: true))],
            }
        );
    }
}
