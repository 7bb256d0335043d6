/*
 * Looks over the running game for states that no input should bring about, and throws a
 * PlaytestFailure at the first one found. MonkeyPlay calls Check between deeds, at least two
 * seconds of play apart. Poses and texts are checked in whatever scene is active; footing, health,
 * needs, slots and coins only where there is a player.
 */
namespace Tarnwick.Playtest;

/// <summary>What must be true of the game whatever has been pressed.</summary>
static class Soundness
{
    // A hard landing may sink in for a step.
    const float DeepestMetres = 1;
    /// <summary>
    /// The limit where no height field gives a surface under the player.
    /// </summary>
    const float BottomOfTheWorld = -200;

    public static PlayerManager? Hero => Stage.Find<PlayerManager>();

    public static void Check()
    {
        foreach (var root in Stage.Roots)
            CheckPoses(root);
        // A number gone wrong in a calculation often shows first in a label.
        foreach (var text in Stage.FindAll<Text>())
            Require(!text.Value.Contains("NaN"), () => $"{text.Object.Path} reads \"{text.Value}\"");
        // Menus and loading screens may have no player, and there the checks end.
        if (Hero is not { } hero)
            return;

        CheckFooting(hero.Body.Feet);
        CheckAmount("health", hero.Health.GetNormalizedHealth());
        // Rounding forgives the small error left by adding and taking away weights: -0.001 passes,
        // -0.02 does not.
        CheckAmount("the pack's weight", MathF.Round(hero.Inventory.Weight.CurrentWeight, 2));
        foreach (var need in Needs.All)
            CheckAmount($"{need}", need.GetNormalizedValue());
        // The pattern also fails on a slot that is null. The containers of the scene are held to
        // the same rule as the pack.
        foreach (var slot in hero.Inventory.Slots.Concat(Stage.FindAll<ItemsContainer>().SelectMany(SlotsOf)))
            Require(slot is { Quantity: >= 0, Condition: >= 0 }, () => $"a slot holds {slot}");
        CheckPurse(hero, SaveSystem.Instance.Progress);
    }

    static IEnumerable<Slot> SlotsOf(ItemsContainer container) => container.ContainerSlots;

    static void CheckPoses(SceneObject thing)
    {
        // One test serves all three parts: a NaN or an infinity in any of them carries into the
        // sum, and as no term is negative, infinities cannot cancel out.
        var sum = thing.LocalPosition.LengthSquared() + thing.LocalRotation.Length() + thing.LocalScale.Length();
        if (!float.IsFinite(sum))
            throw new PlaytestFailure($"the pose of {thing.Path} is not a number");
        // Inactive children are passed over together with everything below them.
        for (var i = 0; i < thing.Children.Count; i++)
            if (thing.Children[i].ActiveSelf)
                CheckPoses(thing.Children[i]);
    }

    // The coins live in the progress record, kept apart by where they came from; the pack and the shop show their sum.
    static void CheckPurse(PlayerManager hero, PlayerProgressData purse)
    {
        var balance = SaveSystem.Instance.GetMoney();
        CheckAmount("the purse", balance);
        // A label that is not on the screen may hold an old sum, so only visible ones are
        // compared.
        foreach (var shown in (Text[])[hero.InventoryView._moneyText, hero.ShopUI._moneyText])
            if (UISystem.IsOnScreen(shown.Object))
                Require(
                    shown.Value == $"{balance}",
                    () => $"{shown.Object.Path} shows {shown.Value} coins of {balance}"
                );
        // Each source is checked by itself, as a sum can hide a negative share: 10 and -3 still
        // make 7.
        CheckAmount("the coins from videos", purse.MoneyFromRV);
        CheckAmount("the bought coins", purse.MoneyFromInApp);
        CheckAmount("the coins from containers", purse.MoneyFromContainers);
        CheckAmount("the coins from tasks", purse.MoneyFromTasks);
        CheckAmount("the coins from levels", purse.MoneyFromLevelUp);
    }

    static void CheckFooting(Vector3 feet)
    {
        // With the ground at 12, feet at 11.5 pass and feet at 11 fail.
        var lowest =
            Stage.Find<HeightFieldCollider>()?.TryGetSurface(feet, out var ground, out _) == true
                ? ground - DeepestMetres
                : BottomOfTheWorld;
        Require(feet.Y > lowest, () => $"the player is under the ground at {feet:F1}");
    }

    static void CheckAmount(string name, float amount) =>
        Require(float.IsFinite(amount) && amount >= 0, () => $"{name} is {amount}");

    /// <summary>
    /// The complaint comes as a function, so its text is built only on failure and not for every
    /// slot and label checked.
    /// </summary>
    static void Require(bool holds, Func<string> complaint)
    {
        if (!holds)
            throw new PlaytestFailure(complaint());
    }
}
