namespace Tarnwick.Game;

/// <summary>The places that a fleeing animal runs to when it finds no free ground around it.</summary>
sealed class RetreatPointsHolder : SingletonBehaviour<RetreatPointsHolder>
{
    /// <summary>Squared: a retreat is more than 100 metres off.</summary>
    const float MaxDistance = 10_000;

    internal List<SceneObject> _retreatPointsCollection = [];

    SceneObject _player = null!;

    /// <summary>None only when the scene has no retreat points.</summary>
    public SceneObject? GetRetreatPoint(Vector3 position)
    {
        var safe = _retreatPointsCollection.FindAll(point =>
            Vector3.DistanceSquared(point.Position, position) is > MaxDistance and var toAnimal
            && toAnimal < Vector3.DistanceSquared(point.Position, _player.Position)
        );
        var choice = safe.Count > 0 ? safe : _retreatPointsCollection;
        return choice.Count > 0 ? Rng.Pick(choice) : null;
    }

    protected override void WhenStarted() => _player = PlayerManager.Instance.Object;
}
