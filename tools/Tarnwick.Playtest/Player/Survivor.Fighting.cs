/*
 * Fights for the survivor. Tend calls Defend, which either puts the torch in his hand and lets him
 * walk on, or calls Strike until no attacker is left within bowshot. _isFighting stops a thought
 * that comes in mid-fight from starting a second fight.
 */
namespace Tarnwick.Playtest;

sealed partial class Survivor
{
    const float BowshotMetres = 22;

    bool _isFighting;

    static bool IsAiming => PlayerManager.Instance.Object.Require<ShootHandler>().IsAiming;
    static bool CanShoot => Pack.GetItemCount(Items.Bow) > 0 && Pack.GetItemCount(Items.Arrow) > 0;

    static bool WantsTheTorch => !CanShoot && Pack.GetItemCount(Items.Torch) > 0;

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

    /// <summary>He shoots while he has arrows. Then he walks on behind a torch, and failing that it is the axe.</summary>
    bool Defend()
    {
        if (_isFighting || Attackers is [])
            return false;
        if (WantsTheTorch)
        {
            var isLit = Pack.ActiveSlot.Item == Items.Torch;
            if (!isLit)
                Stop().TakeInHand(Items.Torch);
            // Only the change of hands counts as an act. With the torch already held this is
            // false, and the walk goes on.
            return !isLit;
        }

        _isFighting = true;
        var held = Pack.ActiveSlot.Item;
        Stop();
        // Attackers is sought anew for each blow, so he turns to whichever is nearest by then.
        // Spending the last arrow with a torch in the pack also ends the loop.
        while (Attackers is [var nearest, ..] && !WantsTheTorch)
            Strike(nearest);
        LowerTheBow();
        if (held != null && !WantsTheTorch && Pack.GetItemCount(held) > 0)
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
        // A bow shot takes two calls: the first raises the bow, the next finds IsAiming true and
        // looses. The axe needs the left button alone.
        player.Press(CanShoot && !IsAiming ? Key.MouseRight : Key.MouseLeft);
    }

    SimulatedPlayer LowerTheBow()
    {
        for (var tries = 0; tries < 8 && IsAiming; tries++)
            player.Press(Key.MouseRight).Wait(0.5f);
        return player;
    }
}
