namespace Tarnwick.Playtest;

sealed partial class Survivor
{
    const float BowshotMetres = 14;

    bool _isFighting;

    static bool IsAiming => PlayerManager.Instance.Object.Require<ShootHandler>().IsAiming;
    static bool CanShoot => Pack.GetItemCount(Items.Bow) > 0 && Pack.GetItemCount(Items.Arrow) > 0;

    static List<AnimalController> Attackers =>
        PlayerManager.Instance.IsUnderAttack
            ?
            [
                .. Stage
                    .FindAll<AnimalController>()
                    .Where(animal => animal.IsAlive() && animal.Goal is AITarget.Follow or AITarget.Attack)
                    .Where(animal => animal.MetresFromPlayer() < BowshotMetres)
                    .OrderBy(animal => animal.MetresFromPlayer()),
            ]
            : [];

    /// <summary>He stands up to one beast. From more he walks on behind a torch, if he has one.</summary>
    bool Defend()
    {
        if (_isFighting || Attackers is not [_, ..] attackers)
            return false;
        if ((attackers.Count > 1 || Health < Hurt) && Pack.GetItemCount(Items.Torch) > 0)
            return Pack.ActiveSlot.Item != Items.Torch && Stop().TakeInHand(Items.Torch) != null;

        _isFighting = true;
        var held = Pack.ActiveSlot.Item;
        Stop();
        while (Attackers is [var nearest, ..] && Health > 0)
            Strike(nearest);
        LowerTheBow();
        if (held != null && Pack.GetItemCount(held) > 0)
            player.TakeInHand(held);
        _isFighting = false;
        return true;
    }

    void Strike(AnimalController beast)
    {
        Lowest = Lowest with { Health = MathF.Min(Lowest.Health, Health) };
        if (Health < Hurt)
            Consume(food => food.Health);
        if (CanShoot)
            player.TakeInHand(Items.Bow);
        else
            LowerTheBow().TakeInHand(Items.Axe);

        var glanceEnds = game.SecondsPlayed + 0.35;
        player.Watch(beast.Trunk(), until: () => game.SecondsPlayed > glanceEnds);
        player.Press(CanShoot && !IsAiming ? Key.MouseRight : Key.MouseLeft);
    }

    SimulatedPlayer LowerTheBow()
    {
        for (var tries = 0; tries < 8 && IsAiming; tries++)
            player.Press(Key.MouseRight).Wait(0.5f);
        return player;
    }
}
