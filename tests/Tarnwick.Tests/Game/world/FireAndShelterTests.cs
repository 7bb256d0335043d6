/*
 * Checks how fires and shelters run down, what their loaded records become, and what
 * CollisionHandler reports as being near the player. Formulas are tested on bare settings, loading
 * on objects instantiated from a template, and the rest on objects set down with Put. Time moves
 * by SkipMinutes or by back-dating a record, while Game.Wait gives the game time to notice a
 * change.
 */
namespace Tarnwick.Tests;

public class FireAndShelterTests : WorldTest
{
    static int SavedFires => SaveStore.Load(Stage.ActiveSceneName + BonfiresManager.Suffix, 0);

    [Theory]
    [InlineData(125, "~02:00")]
    [InlineData(59, "~00:50")]
    public void The_label_rounds_down_to_ten_minutes(int minutes, string label) =>
        Assert.Equal(label, BonfireView.FormatTime(minutes));

    /// <summary>
    /// Within radius 2 the fire gives 30 and beyond 6 it gives 10; a distance of 4 is halfway,
    /// hence 20. Fuel below the 0.1 share halves 30 to 15, and fuel above 0.9 doubles it to 60.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 30)]
    [InlineData(4, 0.5f, 20)]
    [InlineData(9, 0.5f, 10)]
    [InlineData(1, 0.05f, 15)]
    [InlineData(1, 0.95f, 60)]
    public void Warmth_falls_between_the_radii_and_follows_the_fuel(float distance, float fuel, float warmth)
    {
        var settings = new BonfireSettings
        {
            WarmSphereRadiusWithMaxValue = 2,
            WarmSphereRadius = 6,
            MinTemperature = 10,
            MaxTemperature = 30,
            TemperatureKoefShare = 0.1f,
            TemperatureKoefOnLowTime = 0.5f,
            TemperatureKoefOnMaxTime = 2,
        };

        Assert.Equal(warmth, settings.WarmthAt(distance, fuel), 0.001f);
    }

    /// <summary>
    /// 97 percent of 600 is 582, which is already refused. At 581 the wood is taken and the total
    /// ends at 600.
    /// </summary>
    [Theory]
    [InlineData(581, true, 600)]
    [InlineData(582, false, 582)]
    public void Fuel_is_refused_from_97_percent(int minutes, bool isTaken, int after)
    {
        var fire = Put(WorldTemplates.AddCampfire);
        fire._health.SetHealth(minutes);

        Assert.Equal((isTaken, after), (fire.TryAddHealth(BonfireFuelTypes.Wood), fire._health.CurrentHealth));
    }

    /// <summary>
    /// A gap of 30 minutes burns 30 of the 50, and one of 100 stops at zero with the light out. A
    /// gap of 8 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 50)]
    [InlineData(30, 20)]
    [InlineData(100, 0)]
    public void A_saved_fire_has_burnt_on_unless_the_gap_is_short(int minutesAgo, int left)
    {
        var fire = WorldTemplates.Bonfire.Instantiate<Bonfire>();

        fire.OnPreloadBonfire(
            new() { CurrentHealth = 50, LastSavedMinute = TimeSystem.Instance.GetMinutesSinceStart() - minutesAgo }
        );

        Assert.Equal((left, left > 0), (fire._health.CurrentHealth, fire._view._fireLight.IsActiveAndEnabled));
    }

    [Theory]
    [InlineData(12, 40, true)]
    [InlineData(13, 20, true)]
    [InlineData(13, 40, false)]
    public void A_dead_fire_is_cleared_away_after_13_hours_but_not_before_the_players_eyes(
        int hours,
        float metres,
        bool stays
    )
    {
        var fire = Put(WorldTemplates.AddCampfire, ahead: metres);
        fire._health.SetHealth(0);
        // One hour is held back because the skip below supplies it: from minute 20 it runs 41
        // minutes, to minute 1 of the next hour.
        fire.Data.LastInteractionHour -= hours - 1;

        SkipMinutes(61 - TimeSystem.Instance.ActiveMinute);

        Assert.Equal((stays, stays ? 1 : 0), (fire.Object.ActiveSelf, SavedFires));
    }

    [Fact]
    public void A_stoves_fire_never_joins_the_campfires_save()
    {
        var stove = Put(root => WorldTemplates.AddFire(root, default, 1, default));

        Assert.Equal((true, 0), (stove.IsAlive, SavedFires));
    }

    [Fact]
    public void Cooking_uses_the_first_fire_that_burns_and_none_that_has_been_demolished()
    {
        // The dead fire is placed first and given time to be noticed, so the burning one has to
        // win over it.
        Put(WorldTemplates.AddCampfire, ahead: 2)._health.SetHealth(0);
        Game.Wait(0.2f);
        var burning = Put(WorldTemplates.AddCampfire, ahead: -2);
        var nearby = CollisionHandler.Instance;
        Game.Wait(1.2f);
        Assert.Equal(
            (burning._warmZone, burning._health.CurrentHealth),
            (nearby.BonfireZone, nearby.BonfireLifeInMinutes)
        );

        burning.Destroy();
        Game.Wait(1.2f);

        Assert.False(nearby.Bonfire);
    }

    [Fact]
    public void A_saved_shelter_has_worn_meanwhile_and_looks_it_at_once()
    {
        var shelter = WorldTemplates.Shelter.Instantiate<Shelter>();

        // The record holds percent and loses 3 an hour: 60 - 3 * 10 = 30, read back as 0.3, which
        // shows the third of the four models.
        shelter.OnPreloadShelter(
            new() { Condition = 60, LastSavedHour = TimeSystem.Instance.GetHoursSinceStart() - 10 }
        );
        Game.Step();

        Assert.Equal(0.3f, shelter.Condition);
        Assert.Equal(
            [false, false, true, false],
            shelter.Object.Require<ShelterView>()._shelterModels.Select(model => model.ActiveSelf)
        );
    }

    [Fact]
    public void Sleep_wears_every_built_shelter_by_13_points_an_hour_until_the_waking()
    {
        Shelter[] shelters = [Put(WorldTemplates.AddShelter, ahead: 3), Put(WorldTemplates.AddShelter, right: 20)];

        PlayerManager.Instance.Sleep.EnterSleepMode(shelters[0], recoveryTime: 120);
        Player.Wait(0.6f).Press(Key.Enter).Until(() => TimeSystem.Instance.IsSkipMode).Wait(4);
        // Two hours of sleep cost 2 * 13 points, which leaves 0.74. The hour skipped afterwards
        // costs only 3, so the sleeping rate has ended.
        Assert.All(shelters, shelter => Assert.Equal(0.74f, shelter.Condition));
        SkipMinutes(60);

        Assert.All(shelters, shelter => Assert.Equal(0.71f, shelter.Condition));
    }

    [Fact]
    public void A_demolished_workbench_is_no_longer_at_hand()
    {
        var bench = Put(root => WorldTemplates.AddWorkbench(root, level: 2), ahead: 2);
        var nearby = CollisionHandler.Instance;
        Game.Wait(0.2f);
        Assert.Equal((true, 2), (nearby.Workbench, nearby.WorkbenchLevel));

        bench.Object.SetActive(false);
        Game.Wait(1.2f);

        Assert.Equal((false, 0), (nearby.Workbench, nearby.WorkbenchLevel));
    }

    [Fact]
    public void An_unused_shelter_is_a_ruin_in_its_34th_hour()
    {
        var shelter = Put(WorldTemplates.AddShelter);
        var ruin = shelter.Object.Require<ShelterView>()._destroyedShelterModel;

        // 33 hours at 3 points leave 1 percent, and the next hour uses it up.
        SkipMinutes(33 * 60);
        Assert.Equal(0.01f, shelter.Condition);
        SkipMinutes(60);

        // The ruin is visible while the shelter's own object is off, so it must not hang beneath
        // that object.
        Assert.True(ruin.ActiveInHierarchy && !shelter.Object.ActiveSelf);
    }
}
