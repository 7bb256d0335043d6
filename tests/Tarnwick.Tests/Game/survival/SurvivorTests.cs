/*
 * Checks the survivor's health, needs, warmth, load and sleep in a started scene. The constructor
 * loads the scene for each test; the tests then set a need or health directly, let time pass or
 * skip it, and read the effect from the player, the clock or the screen. A second of waiting is
 * about a minute of game time, which the expected losses rely on.
 */
namespace Tarnwick.Tests;

public sealed class SurvivorTests : GameTest
{
    public SurvivorTests() => Game.StartIn(SceneNames.SCENE_04);

    static PlayerManager Survivor => PlayerManager.Instance;

    /// <summary>
    /// Difficulty 2 turns 20 damage into 27. A blow that would kill leaves 1, but a player already
    /// at 0.5 stays there and is not lifted to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 30, 70)]
    [InlineData(2, 100, 20, 73)]
    [InlineData(2, 20, 19, 1)]
    [InlineData(1, 0.5f, 10, 0.5f)]
    public void A_fall_hurts_by_the_difficulty_and_never_kills_or_heals(
        int difficulty,
        float before,
        float damage,
        float after
    )
    {
        SaveSystem.Instance.Difficulty.SetDifficulty((Difficulties)difficulty);
        Survivor.Health.LoadHealth(before);
        Survivor.Health.OnFallDamage(damage);
        Assert.Equal(after, Survivor.Health.CurrentValue, 0.001f);
    }

    [Fact]
    public void An_empty_need_hurts_every_minute_but_a_skip_stops_short_of_death()
    {
        Needs.Thirst.Set(0);
        var before = Survivor.Health.CurrentValue;
        Game.Wait(10);
        Assert.Equal(
            10 * SurvivalTable.Values.Needs[NeedType.Thirst].HealthLoss,
            before - Survivor.Health.CurrentValue,
            0.01f
        );

        TimeSystem.Instance.SkipTime(600);
        Game.Until(() => !TimeSystem.Instance.IsSkipMode);
        // Ten hours without water would cost far more if the skip did not stop the loss at this
        // level.
        Assert.InRange(Survivor.Health.CurrentValue, 20, 25);
    }

    [Fact]
    public void Effects_add_up_at_their_thresholds_and_are_taken_back()
    {
        var stamina = Survivor.MobileFpsController.RunController.Stamina;
        Needs.Energy.Set(0.5f);
        var normal = stamina.MaxStamina;
        // Sets one need and returns the stamina limit as a share of the normal one. Needs set
        // earlier keep their value, so the order of the calls below matters.
        float ShareAt(Need need, float value)
        {
            need.Set(value);
            return MathF.Round(stamina.MaxStamina / normal, 2);
        }

        // A threshold itself belongs to the lower level: 0.2501 gives 1 and 0.25 gives 0.7. Thirst
        // takes a further 0.25, leaving 0.45, and still takes it once energy is back at 0.5, hence
        // 0.75.
        Assert.Equal(
            [1.2f, 1, 0.7f, 0.45f, 0, 0.75f, 1],
            [
                ShareAt(Needs.Energy, 0.8f),
                ShareAt(Needs.Energy, 0.2501f),
                ShareAt(Needs.Energy, 0.25f),
                ShareAt(Needs.Thirst, 0.2f),
                ShareAt(Needs.Energy, 0.01f),
                ShareAt(Needs.Energy, 0.5f),
                ShareAt(Needs.Thirst, 1),
            ]
        );
    }

    [Fact]
    public void Clothes_warm_from_the_wiring_on_and_zones_add_up()
    {
        var clothes = Survivor.Temperature.Temperature;
        Assert.InRange(clothes, 2, 10);
        Survivor.Temperature.ClearEvents();
        // The clothes wear down while the events are unwired, so only SetEvents itself can bring
        // the lower warmth in.
        Survivor.Inventory.WornSlot(Enum.Parse<ClothTypes>("Body")).ChangeCondition(-50);
        Survivor.Temperature.SetEvents();
        Assert.InRange(Survivor.Temperature.Temperature, 1, clothes - 0.1f);

        clothes = Survivor.Temperature.Temperature;
        var place = new Place(SceneNames.SCENE_04);
        place.TemperatureZone(-15, Checkpoint.Hall, new(3));
        place.TemperatureZone(-5, Checkpoint.Hall, new(3));
        Game.Teleport(Checkpoint.Hall);
        // Two overlapping zones add up: -15 and -5 make it 20 colder.
        Assert.Equal(clothes - 20, Survivor.Temperature.Temperature, 0.01f);
        Assert.True(Stage.Find<UIMask>()!.IsShowing(UIMaskTypes.Frozen));

        // Destroying the zones sends no player out of them, yet their cold and the frozen mask
        // must be gone within 5 seconds.
        place.Root.Destroy();
        Game.Wait(5);
        Assert.Equal(clothes, Survivor.Temperature.Temperature, 0.01f);
        Assert.False(Stage.Find<UIMask>()!.IsShowing(UIMaskTypes.Frozen));
    }

    [Fact]
    public void A_falling_need_is_remarked_on_at_each_level_with_pauses_between()
    {
        var warnings = 0;
        NeedThought.OnLowValue += _ => warnings++;
        Game.Wait(10);
        Needs.Hunger.Set(0.45f);
        Player.UntilSees("Thought_ImHungry50");
        Needs.Hunger.Set(0.2f);
        // The remark at 50 raises no warning, and the one at 25 is still waiting for its pause to
        // end.
        Assert.Equal(0, warnings);
        Player.UntilSees("Thought_ImHungry25", seconds: 13);

        Needs.Hunger.Set(0.9f);
        // Falling through the levels again so soon brings no second warning.
        Needs.Hunger.Set(0.2f);
        Game.Wait(15);
        Assert.Equal(1, warnings);
    }

    /// <summary>
    /// Half the energy takes 219 minutes, and a bed of level 2 cuts that by a tenth, to 197. Almost
    /// full energy still takes about a minute.
    /// </summary>
    [Theory]
    [InlineData(0.999f, 0, 1)]
    [InlineData(0.5f, 0, 219)]
    [InlineData(0.5f, 2, 197)]
    public void Sleep_is_as_long_as_the_missing_energy_and_shorter_in_a_better_bed(
        float energy,
        int bedLevel,
        int minutes
    )
    {
        Survivor.Inventory.UpdateWeight();
        Needs.Energy.Set(energy);
        Assert.InRange(Stage.Find<EnergyController>()!.GetTimeToRecovery(bedLevel), minutes - 1, minutes + 5);
    }

    /// <summary>
    /// The limit is 35 - 5 + 10 = 40, and nine tenths of it is 36. Exactly 36 is not yet heavy; 37
    /// is.
    /// </summary>
    [Theory]
    [InlineData(37, "37.0/40.0 kg", true)]
    [InlineData(36, "36.0/40.0 kg", false)]
    public void The_pack_counts_its_bonuses_and_is_heavy_above_nine_tenths(float carried, string text, bool isHeavy)
    {
        var view = SurvivalScreens.WeightBar(new SceneObject("Screen").Canvas("Pack").Object);
        var pack = new WeightHandler(view, 35);
        pack.SetPlayerInventoryHandler();
        pack.ChangeWeightBonus(-5);
        pack.OnRVWeightBonus(10);
        pack.AddWeight(carried);
        Assert.Equal((text, isHeavy), (view._weightTextValue.Value, view._barFiller.Color == view._almostFullColor));
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    public void Refills_are_offered_by_difficulty(int difficulty, bool forNeeds, bool forHealth)
    {
        SaveSystem.Instance.Difficulty.SetDifficulty((Difficulties)difficulty);
        SaveSystem.Instance.Save();
        // The difficulty is saved before the reload, so the scene starts with it.
        SaveSystem.Instance.TryToLoadScene();
        Game.Wait(12);
        Needs.Thirst.Set(0.1f);
        Survivor.Health.LoadHealth(10);
        Game.Wait(6);
        var (needs, health) = (
            Stage.Find<NeedsView>()!._refillNeedButton,
            Stage.Find<HealthView>()!._refillHealthButton
        );
        Assert.Equal((forNeeds, forHealth), (UISystem.IsOnScreen(needs.Object), UISystem.IsOnScreen(health.Object)));
        if (forNeeds)
            Player.Click(needs).WatchVideo().Until(() => Needs.Thirst.GetNormalizedValue() > 0.38f);
        // A refill adds 33 points here, from 10 to 43.
        if (forHealth)
            Player.Click(health).WatchVideo().Until(() => Survivor.Health.CurrentValue == 43);
    }

    /// <summary>
    /// With no time for a video to load, the 300 minutes are slept through on the clock; after 12
    /// seconds a video replaces them. Energy ends full in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(12, 0)]
    public void Recovering_for_a_video_takes_no_time_and_without_a_video_is_ordinary_sleep(
        float secondsForAdsToLoad,
        int minutesSlept
    )
    {
        var shelter = WorldTemplates
            .Shelter.Instantiate(Game.PointOf(Checkpoint.Store), Quaternion.Identity)
            .GetInChildren<Shelter>()!;
        Game.Wait(secondsForAdsToLoad);
        Needs.Energy.Set(0.35f);
        var before = TimeSystem.Instance.GetMinutesSinceStart();
        Survivor.Sleep.EnterSleepMode(shelter, 300);
        Player.ClickText("Sleep_SleepRV");
        if (minutesSlept == 0)
            Player.WatchVideo();
        // The save made on waking marks the end of the sleep.
        Player.Until(SaveSystem.Instance.CheckHavingSave);

        Assert.InRange(TimeSystem.Instance.GetMinutesSinceStart() - before, minutesSlept, minutesSlept + 3);
        Assert.InRange(Needs.Energy.GetNormalizedValue(), 0.99f, 1);
    }

    [Fact]
    public void A_click_closes_the_sleep_overlay_but_not_the_crafting_one_that_follows()
    {
        var closings = 0;
        TimeSkipUI.OnFinishSkip += () => closings++;
        // 485 minutes are 8 * 60 + 5, shown as 08h 05min.
        TimeSkipUI.Instance.Init(SkipTypes.Sleep, 485, "", 1);
        Player.UntilSees("Resting takes 08h 05min").Wait(1).ClickAt(new(500, 500));
        Assert.Equal(1, closings);

        TimeSkipUI.Instance.Init(SkipTypes.Craft, 30, "Arrow", 3);
        // The same click does nothing here: 2.3 seconds later the count is still 1, and the
        // overlay then closes by itself.
        Player.UntilSees("Making 3 x Arrow takes 00h 30min").ClickAt(new(500, 500)).Wait(2.3f);
        Assert.Equal(1, closings);
        Player.Until(() => closings == 2);
    }
}
