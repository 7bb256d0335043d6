/*
 * Checks level targets, experience from events, skill points, the announcement of a new day and
 * the daily reward. The curve, carry-over and reward tests work on plain values, while the others
 * start a scene and raise the game's own events by name. Earned turns such an event into a number
 * by comparing the experience before and after it.
 */
namespace Tarnwick.Tests;

public sealed class LevelTests : GameTest
{
    static PlayerLevelSystem Levels => PlayerLevelSystem.Instance;

    [Theory]
    [InlineData(2, 0, 717)]
    [InlineData(2, 50, 1445)]
    [InlineData(1, 10, 555)]
    [InlineData(1, 50, 1007)]
    [InlineData(0, 10, 453)]
    public void Targets_follow_the_chosen_curve(int curve, int level, int target) =>
        Assert.Equal(target, new PlayerLevelData { Level = level }.GetNextLevelExp(curve));

    /// <summary>
    /// 700 leaves 221, so the first target is 479. 1000 would leave 521, which is cut to 243, half
    /// of the next target of 486.
    /// </summary>
    [Theory]
    [InlineData(700, 221)]
    [InlineData(1000, 243)]
    public void At_most_half_a_level_is_carried_over(int experience, int carried)
    {
        var data = new PlayerLevelData(1) { CurrentExp = experience };
        data.OnLevelUp(1);
        Assert.Equal((1, carried, 486), (data.Level, data.CurrentExp, data.TargetExp));
    }

    [Fact]
    public void Experience_scales_with_its_source_and_stops_in_the_tutorial()
    {
        Game.StartIn(SceneNames.SCENE_02);
        var table = ProgressionTables.Experience;
        Assert.Equal(0, Earned<SleepHandler>(nameof(SleepHandler.OnSleep), true, 59, 0));
        // Four days are reported at once, but they earn only twice the reward for one day.
        Assert.Equal(
            2 * table.GetActionExperience(PlayerActionTypes.LiveDay),
            Earned<NewDayInformer>(nameof(NewDayInformer.OnDaysGone), 4)
        );
        Assert.Equal(0, Earned<HittableCollider>(nameof(HittableCollider.OnAnimalHit), AnimalKinds.Owl));
        Assert.Equal(
            table.GetActionExperience(PlayerActionTypes.KillWolf),
            Earned<HittableCollider>(nameof(HittableCollider.OnAnimalDeath), AnimalKinds.EasyWolf)
        );

        GameController.Instance.IsTutorial = true;
        Assert.Equal(0, Earned<Tree>(nameof(Tree.OnHitTree)));
        // The tutorial stops experience but not the tally of actions, so the iron is still
        // counted.
        Earned<BreakHandler>(nameof(BreakHandler.OnGetResources), Items.Iron, 2);
        Assert.Equal(2, Levels.Actions.CollectIronCount);
    }

    [Fact]
    public void Granted_points_outlive_a_new_game()
    {
        Game.StartIn(SceneNames.SCENE_02);
        Levels.AddExtraPoints(2);
        StaticEvents.Raise<LevelUpWindow>(nameof(LevelUpWindow.OnCloseWindow));
        // Two granted points and one for the level make 3; clearing takes back the level and its
        // point and keeps the two.
        Assert.Equal(3, Levels.AvailablePoints);
        Levels.Clear();
        Assert.Equal((0, 2), (Levels.Level, Levels.AvailablePoints));
    }

    [Fact]
    public void Noon_slept_through_is_announced_at_the_next_waking_hour()
    {
        Game.StartIn(SceneNames.SCENE_02);
        var announced = new List<int>();
        NewDayInformer.OnDaysGone += _ => announced.Add(TimeSystem.Instance.ActiveHour);
        // This is 10:50 on the second day. Skipping three hours leads past noon to 13:50, so the
        // next full hour is 14.
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = (24 + 10) * 60 + 50 });
        TimeSystem.Instance.SkipTime(3 * 60);
        Game.Wait(20);
        Assert.Equal([14], announced);
    }

    /// <summary>
    /// Both conditions must hold: ten hours across midnight are too few, and almost 23 hours within
    /// one date do not count. A clock set back gives no reward either.
    /// </summary>
    [Theory]
    [InlineData("2026-01-10 23:00", "2026-01-11 09:00", false)]
    [InlineData("2026-01-10 23:00", "2026-01-11 11:01", true)]
    [InlineData("2026-01-10 01:00", "2026-01-10 23:59", false)]
    [InlineData("2025-12-31 10:00", "2026-01-01 00:00", true)]
    [InlineData("2026-01-10 10:00", "2025-06-01 10:00", false)]
    public void A_daily_reward_needs_a_new_date_and_half_a_day(string claimed, string now, bool isDue) =>
        Assert.Equal(isDue, DailyReward.IsDue(DateTime.Parse(claimed), DateTime.Parse(now)));

    /// <summary>
    /// The result is a plain difference of current experience, so it is right only while the event
    /// does not complete a level.
    /// </summary>
    static int Earned<TPublisher>(string name, params object[] arguments)
    {
        var before = Levels.Data.CurrentExp;
        StaticEvents.Raise<TPublisher>(name, arguments);
        return Levels.Data.CurrentExp - before;
    }
}
