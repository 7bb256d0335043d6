namespace Tarnwick.Content;

static class ZoneFitting
{
    /// <summary>A box that the player aims at, and the pose that a piece then takes. All are local to the owner.</summary>
    public static void AddZone(
        this SceneObject owner,
        ConstructionZoneTypes type,
        Xyz centre,
        Xyz size,
        Xyz point = default,
        float yaw = 0
    )
    {
        var zone = owner.AddChild($"{type} zone").OnLayer(Layers.ConstructionZone);
        zone.Add(
            new ConstructionZoneTrigger
            {
                _type = type,
                _collider = zone.AddTriggerBox(centre, size, isOn: false),
                _installationPoint = zone.AddPoint("Point", point).TurnedBy(0, yaw, 0),
            }
        );
    }
}
