/*
 * Keeps the survivor rested, warm and supplied with water, using normalised needs to decide when
 * to act. Sleep, Rest and WarmUp answer false when they did nothing useful, and true once they
 * have run their course. WarmUp finds or builds a fire, has Stoke feed it, and then lingers beside
 * it.
 */
namespace Tarnwick.Playtest;

sealed partial class Survivor
{
    const float Chilled = 0.35f;
    const float Thawed = 0.9f;
    const float Weary = 0.35f;
    const float WorthADetourMetres = 60;

    static float Warmth => Needs.Temperature.GetNormalizedValue();
    static float Energy => Needs.Energy.GetNormalizedValue();

    /// <summary>Sleeps in the nearest bed, if he is tired enough for it to be worth lying down.</summary>
    public bool Sleep(float tiredBelow = 0.7f)
    {
        if (Energy > tiredBelow || player.WithinReach<Shelter>(WorthADetourMetres, _ => true) is not { } bed)
            return false;
        Stop().Use(bed);
        // If no sleep window appears within two seconds, he gives up and reports that he has not
        // slept.
        if (!game.Happens(() => player.Sees("Sleep_Header"), 2))
            return false;
        player.Wait(0.5f).Press(Key.Enter).Until(() => !PlayerManager.Instance.Sleep.IsSleeping, 20).Wait(1);
        return true;
    }

    /// <summary>Feeds a fire, with the best fuel first, until it will burn for so many minutes.</summary>
    public void Stoke(Bonfire fire, int minutes)
    {
        (Item Fuel, Key Key)[] fuels = [(Items.Coal, Key.V), (Items.Wood, Key.X)];
        while (fire._health.CurrentHealth < minutes)
        {
            // With 100 minutes wanted, 40 left and 30 per log, this gives 60 / 30 + 1 = 3. A trip
            // fetches at most four; the loop goes back for more.
            var logsWanting =
                (minutes - fire._health.CurrentHealth) / fire.Setting.FuelValues[(int)BonfireFuelTypes.Wood] + 1;
            // He looks for more only when out of both fuels, and takes coal lying about before
            // gathering wood.
            if (!fuels.Any(fuel => Pack.GetItemCount(fuel.Fuel) > 0))
                _ = player.Lying(Items.Coal) is { } coal
                    ? player.PickUp(coal)
                    : player.Gather(Items.Wood, Math.Min(logsWanting, 4));
            player.WalkTo(fire).LookAt(fire).Wait(0.5f);
            player.Press(fuels.FirstOrDefault(fuel => Pack.GetItemCount(fuel.Fuel) > 0, fuels[^1]).Key).Wait(0.4f);
        }
    }

    bool Rest() => Warmth > Peckish && Sleep(tiredBelow: Weary);

    bool WarmUp()
    {
        const int MinutesToWarmThrough = 100;

        var isParched = Needs.Thirst.GetNormalizedValue() < Chilled;
        // Thirst alone is reason enough, because water is made at the fire. A scene without trees
        // rules it out.
        if ((Warmth > Chilled && !isParched) || Stage.Find<Tree>() == null)
            return false;
        Stop();
        var fire = player.WithinReach<Bonfire>(WorthADetourMetres, _ => true) ?? MakeFire();
        Stoke(fire, MinutesToWarmThrough);
        if (isParched)
            player.Gather(Items.Wood, 1).WalkTo(fire).Craft("WaterX4").ClosePack();
        player.WalkTo(fire);
        // Stopping at 0.9, well above the 0.35 that sent him here, keeps him from coming straight
        // back. A dead fire also ends the wait.
        Linger(until: () => Warmth > Thawed || !fire.IsAlive);
        return true;
    }

    Bonfire MakeFire()
    {
        const float LookingDownDegrees = 28;

        player.Gather(Items.Wood, 2).Gather(Items.Branch, 3).PressCraft("Bonfire").Until(() => Input.IsPointerCaptured);
        // Tries up to eight directions, 45 degrees apart, until skip mode shows that building has
        // begun.
        for (var heading = 0; heading < 360 && !TimeSystem.Instance.IsSkipMode; heading += 45)
            player.Face(heading, LookingDownDegrees).Wait(0.6f).Press(Key.E).Wait(0.3f);
        player.Until(() => !TimeSystem.Instance.IsSkipMode).Wait(1);
        return player.Nearest<Bonfire>();
    }
}
