namespace Tarnwick.Playtest;

/// <summary>Finds the scene's animals, and sets the stage with others.</summary>
static class Wildlife
{
    const float SecondsToWire = 0.15f;

    public static List<AnimalController> Living(AnimalConfig kind) =>
        [.. Stage.FindAll<AnimalController>().Where(animal => animal.Config == kind && animal.IsAlive())];

    /// <summary>Sets an animal down outside any population. It has no route, so it stands until something stirs it.</summary>
    public static AnimalController Release(this RunningGame game, AnimalConfig kind, Site at)
    {
        var animal = kind
            .Template.Instantiate(game.PointOf(at), Quaternion.Euler(0, at.Heading, 0))
            .Require<AnimalController>();
        animal.InitOnSpawn();
        game.Wait(SecondsToWire);
        return animal;
    }

    /// <summary>Takes the animals of the scene out of it, all but the spared kinds.</summary>
    public static void ClearWildlife(this RunningGame game, params AnimalConfig[] spared)
    {
        foreach (
            var animal in Stage.FindAll<AnimalController>().Where(animal => !spared.Contains(animal.Config)).ToList()
        )
        {
            CombatActorRegistry.Instance.Unregister(animal.Object.Require<CombatActor>());
            animal.Object.DestroyNow();
        }
        game.Step();
    }

    public static SceneObject Trunk(this AnimalController animal) =>
        animal.Object.GetAllInChildren<HittableCollider>().Single(part => part.Object.Name == "Trunk").Object;

    public static float MetresFromPlayer(this Component animal) =>
        (animal.Object.Position - PlayerManager.Instance.Object.Position).Flat.Length();
}
