/*
 * Puts the player at the first arrival, then builds the stuck points and the scope that his
 * components refer to. He is instantiated first because the later steps take components from him.
 */
namespace Tarnwick.Content;

static class PlayerFixtures
{
    /// <summary>The player stands at the first arrival until a save or a journey puts him elsewhere.</summary>
    public static void AddTo(Place place)
    {
        // A place must have at least one arrival, or this fails.
        var arrival = place.Arrivals[0];
        var start = place.Add("Start Point", arrival.Position + PlayerTemplates.AboveFeet, arrival.Heading);
        var player = PlayerTemplates.Player.Instantiate(start.Position, start.Rotation);
        player.Require<MobileController>()._startPoint = start;
        IntroCutscene.Cast(place, player);
        player.Require<ConstructionSaveSystem>().Raise(place.Name);

        // Stuck points are given at ground level, so each is lifted by the same height as the
        // start point.
        var stuckPoints = new SceneObject("Stuck Points", place.Root);
        player.Require<RigidbodyFirstPersonController>()._teleportPoints = stuckPoints.Add(
            new StuckedTeleport
            {
                _teleportPoints =
                [
                    .. place.StuckPoints.Select(point =>
                        stuckPoints.AddChild("Stuck Point", point + PlayerTemplates.AboveFeet)
                    ),
                ],
            }
        );

        // The scope view uses the very camera and material held by the player's shoot handler, so
        // the two must come from the same instance.
        var (scope, shooting) = (new SceneObject("Scope"), player.Require<ShootHandler>());
        scope.Add(
            new ScopeView
            {
                _opticCamera = shooting._opticCamera,
                _opticMaterial = shooting._opticMaterial,
                _mask = PlayerScreens.ScopeMask(scope),
            }
        );
    }
}
