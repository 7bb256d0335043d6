/*
 * Follows a campfire and a shelter through their whole lives. The fire is fed to the brim, left to
 * burn out while the player sleeps, and lit again; the shelter is then slept in until it falls to
 * ruin. The order matters, since the sleeping that burns down the fire also causes the wear that
 * WearOut expects to find.
 */
namespace Tarnwick.Playtest;

sealed class Campfire : WorldScript
{
    [Playthrough("campfire")]
    void Play()
    {
        Game.StartAtQuest(StoryQuest.TryGate, Valley.Meadow);
        Carry((Items.Branch, 9), (Items.Wood, 9), (Items.Coal, 9), (Items.Water, 6), (Items.SukhPai, 4));

        var fire = Build<Bonfire>("Bonfire");
        Feed(fire);
        // Turns well away from the fire before the shelter is built, since Build is told no place.
        Player.Face(Valley.Meadow.Heading + 110);
        var shelter = Build<Shelter>("Shelter");
        BurnOut(fire, shelter);
        WearOut(shelter);
    }

    void Feed(Bonfire fire)
    {
        Player.WalkTo(fire).LookAt(fire).Wait(1.5f);
        Assert.True(fire._view._healthView.ActiveSelf && CollisionHandler.Instance.Bonfire);
        Assert.True(fire._warmZone.GetTemperature(Player.Feet) > 40);
        Game.Shot("campfire");

        // Each fuel's key with the minutes it adds. The fire burns on during the short wait, so
        // one minute less is accepted: 20 may show as 19.
        foreach (var (key, minutes) in new[] { (Key.Z, 20), (Key.X, 40), (Key.V, 180) })
        {
            int before = fire._health.CurrentHealth;
            Player.Press(key).Wait(0.4f);
            Assert.InRange(fire._health.CurrentHealth - before, minutes - 1, minutes);
        }

        while (fire._health.HealthPercent < 0.99f)
            Player.Press(Key.V).Wait(0.4f);
        // Counted once the fire is full, to show that a refused piece of coal stays in the pack.
        int coal = Pack.GetItemCount(Items.Coal);
        Player.Press(Key.V).UntilSees("Thought_FullBonfire");
        Assert.Equal(coal, Pack.GetItemCount(Items.Coal));
    }

    void BurnOut(Bonfire fire, Shelter shelter)
    {
        while (fire.IsAlive)
            Rest(shelter);
        Player.WalkTo(fire).LookAt(fire).Wait(1.2f);
        Assert.True(fire._warmZone.GetTemperature(Player.Feet) == 0 && !fire._view._fireLight.IsActiveAndEnabled);
        Game.Shot("burnt-out");

        // The first coal must bring the fire back to life; the next two only feed it.
        Player.Press(Key.V).Until(() => fire.IsAlive).Press(Key.V).Wait(0.4f).Press(Key.V);
    }

    void WearOut(Shelter shelter)
    {
        // The nights spent in BurnOut must have worn the shelter without ruining it.
        Assert.InRange(shelter.Condition, 0.01f, 0.75f);
        Player.LookAt(shelter);
        Game.Shot("worn-shelter");
        while (shelter.Object.ActiveSelf)
            Rest(shelter);
        Assert.True(shelter.Object.Require<ShelterView>()._destroyedShelterModel.ActiveInHierarchy);
        Player.Wait(1);
        Game.Shot("ruin");
    }

    /// <summary>
    /// Returns whichever T is nearest after building, so an older one standing closer would be
    /// picked instead.
    /// </summary>
    T Build<T>(string recipe)
        where T : Component
    {
        Build(recipe);
        return Player.Nearest<T>();
    }
}
