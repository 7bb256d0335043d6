namespace Tarnwick.Playtest;

/// <summary>
/// The simulated player's good sense. Whatever he has been sent to do, he breaks off on the way to fight, eat, dress,
/// loot, get warm or sleep, and he closes every window that comes unasked without taking what it offers.
/// </summary>
sealed partial class Survivor(RunningGame game, SimulatedPlayer player)
{
    const double SecondsBetweenThoughts = 0.5;
    const float Peckish = 0.5f;
    const float Hurt = 0.5f;
    const float LootingMetres = 16;

    readonly HashSet<Vector3> _looted = [];
    double _nextThought;
    double _secondsWalked;
    bool _isBusy;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;
    static float Health => PlayerManager.Instance.Health.GetNormalizedHealth();
    static IEnumerable<Item> Carried => Pack.Slots.Select(slot => slot.Item).OfType<Item>();

    /// <summary>How close it came, as shares of the full bars.</summary>
    public (float Health, float Warmth) Lowest { get; private set; } = (1, 1);

    /// <summary>How many times longer his walks take than they need to, for standing and looking about.</summary>
    public float Slowness { get; set; } = 1;

    /// <summary>From now on, also across restarts.</summary>
    public void TakeCharge()
    {
        player.OnTheWay = () => game.SecondsPlayed >= _nextThought && (Tend() || Dawdle());
        game.AfterFrame = DismissWindows;
    }

    /// <summary>Sees to the most pressing thing, and says whether there was one.</summary>
    public bool Tend()
    {
        _nextThought = game.SecondsPlayed + SecondsBetweenThoughts;
        Lowest = (MathF.Min(Lowest.Health, Health), MathF.Min(Lowest.Warmth, Warmth));
        if (Defend())
            return true;
        if (_isBusy || PlayerManager.Instance.IsUnderAttack)
            return !_isFighting && Health < Hurt && Consume(food => food.Health);

        // The errands walk too, and only a fight may interrupt them.
        _isBusy = true;
        var hasActed = Refresh() || Dress() || WarmUp() || Loot() || Rest();
        _isBusy = false;
        return hasActed;
    }

    /// <summary>Stays about where he is, and alive, until the condition holds.</summary>
    public void Linger(Func<bool> until)
    {
        while (!game.Happens(until, (float)SecondsBetweenThoughts))
            Tend();
    }

    public void Linger(float seconds)
    {
        var end = game.SecondsPlayed + seconds;
        Linger(until: () => game.SecondsPlayed >= end);
    }

    bool Dawdle()
    {
        const float SecondsBetweenPauses = 6;

        _secondsWalked += SecondsBetweenThoughts;
        if (Slowness <= 1 || _secondsWalked < SecondsBetweenPauses || _isBusy || PlayerManager.Instance.IsUnderAttack)
            return false;
        _secondsWalked = 0;
        Stop();
        Linger(SecondsBetweenPauses * (Slowness - 1));
        return true;
    }

    bool Refresh() =>
        (Health < Hurt && Consume(food => food.Health))
        || (Needs.Thirst.GetNormalizedValue() < Peckish && Consume(food => food.Thirst))
        || (Needs.Hunger.GetNormalizedValue() < Peckish && Consume(food => food.Hunger));

    bool Consume(Func<Food, float> benefit)
    {
        const float WorthEating = 0.1f;

        if (Carried.OfType<Food>().Where(food => benefit(food) >= WorthEating).MaxBy(benefit) is not { } best)
            return false;
        Stop().OpenPack().DragOntoSelf(best).ClosePack();
        return true;
    }

    bool Dress()
    {
        if (Carried.OfType<Cloth>().FirstOrDefault(IsWarmerThanWorn) is not { } warmer)
            return false;
        Stop().OpenPack().DragOntoSelf(warmer).ClosePack();
        return true;

        static bool IsWarmerThanWorn(Cloth piece) =>
            Pack.WornSlot(piece.Type).Item is not Cloth worn || worn.Temperature < piece.Temperature;
    }

    bool Loot()
    {
        const float RoomForQuestThings = 0.6f;

        if (
            Pack.Weight.WeightLoad > RoomForQuestThings
            || player.WithinReach<ItemsContainer>(LootingMetres, IsTempting) is not { } box
        )
            return false;
        _looted.Add(box.Object.Position);
        Stop().Open(box).ClickText("Menu_TakeAll").Wait(0.5f).ClosePack();
        return true;
    }

    // What a quest has locked away is the quest's business.
    bool IsTempting(ItemsContainer box) =>
        box.Type == ContainerType.Predefined
        && !_looted.Contains(box.Object.Position)
        && box.Object.GetInParents<MiniGame>() == null
        && !Stage.FindAll<DestroyableCrate>().Exists(nailedUp => nailedUp._lootContainer == box)
        && box.ContainerSlots.Exists(slot => slot.Item is Food or Cloth);

    SimulatedPlayer Stop() => player.Release(Key.W).Release(Key.Shift);
}
