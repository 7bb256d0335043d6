/*
 * Runs a timed sequence once the animal dies. Blood flies at once, then a routine tells the death
 * handlers on this object, waits, drops the loot, waits again, and sinks the carcass before
 * destroying it. SetEvents must have hooked the death event for any of it to happen.
 */
namespace Tarnwick.Game;

/// <summary>The aftermath of an animal's death: blood, loot, and a carcass that sinks away.</summary>
sealed class DeathHandler : Component, IEventable
{
    const float LootHeight = 3;
    const float LootScatter = 1;
    const float SinkDepth = 2;
    const float SinkSeconds = 5;
    /// <summary>
    /// Must exceed SinkSeconds, or the carcass would vanish while still sinking.
    /// </summary>
    const float SecondsUntilGone = 6;

    internal AnimalController _animalController = null!;
    internal Collider? _raycastCollider;
    internal Template _bloodSphere = null!;
    internal int _countOfBlood;

    public void SetEvents() => _animalController.OnDeath += OnDeath;

    public void ClearEvents() => _animalController.OnDeath -= OnDeath;

    void OnDeath()
    {
        _raycastCollider?.Enabled = false;
        BloodSpray.Throw(_bloodSphere, _countOfBlood, Object.Position);
        StartRoutine(Aftermath(_animalController.Config.DeathSettings, _animalController.Object));
    }

    Routine Aftermath(DeathSettings settings, SceneObject carcass)
    {
        // Handlers run before the first wait, so a body they add exists by the time the carcass is
        // made kinematic.
        Object.GetAll<IDeathHandler>().ForEach(handler => handler.OnDeath());
        yield return Wait.Seconds(settings.TimeToDropLoot);
        // The position is read after the wait, so loot drops where the carcass lies now, not where
        // the animal died. With waits of 2 and 10 seconds, loot comes at 2, sinking at 12 and
        // removal at about 18.
        settings.LootSettingsList.ForEach(loot => Drop(loot, carcass.Position));
        yield return Wait.Seconds(settings.TimeToDisappear);
        // A fallen bird's body would fight the sinking.
        carcass.Get<Body>()?.IsKinematic = true;
        StartRoutine(VeskLibrary.LinearMovement(carcass, carcass.Position + Vector3.Down * SinkDepth, SinkSeconds));
        carcass.Destroy(SecondsUntilGone);
    }

    static void Drop(LootSettings loot, Vector3 carcass)
    {
        var offset = new Vector3(
            Rng.Range(-LootScatter, LootScatter),
            LootHeight,
            Rng.Range(-LootScatter, LootScatter)
        );
        var pickup = loot.Collectable.Instantiate(carcass + offset, Quaternion.Identity);
        pickup.Require<PhysicalCollectable>().Init();
        var resource = pickup.Require<CollectableResource>();
        resource.CollectableItem = loot.Item;
        // Halves round to the even number: a coefficient of 1.25 on 2 gives 2.5, hence 2.
        resource.Quantity = (int)MathF.Round(SkillSystem.Instance.LootCoef * loot.Quantity);
    }
}
