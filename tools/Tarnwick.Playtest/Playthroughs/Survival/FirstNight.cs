/*
 * Tries the cold of a night in the valley, once with supplies and once with nothing. The prepared
 * run freezes a little, builds and feeds a fire, eats, drinks and sleeps in a shelter, then checks
 * that a restart keeps the result. The other run saves at dusk, freezes to death and loads that
 * save. Both start through BeginAtDusk, which sets the clock and tiredness that the later checks
 * count on.
 */
using static Tarnwick.Playtest.PackHandling;

namespace Tarnwick.Playtest;

sealed class FirstNight : PackScript
{
    const int Dusk = 19;

    static float Warmth => Needs.Temperature.GetNormalizedValue();
    static float Energy => Needs.Energy.GetNormalizedValue();
    static bool IsFrosted => Stage.Find<UIMask>()!.IsShowing(UIMaskTypes.Frozen);

    [Playthrough("first-night")]
    void Survive()
    {
        BeginAtDusk(
            new Slot(Items.Wood, 18),
            new Slot(Items.Branch, 9),
            new Slot(Items.Beans, 1),
            new Slot(Items.Water, 1)
        );
        // The frost must show first, or the later wait for it to clear would prove nothing about
        // the fire.
        Player.UntilSees("Thought_ImFrozen50", seconds: 240).Until(() => IsFrosted, 90);
        Game.Shot("night-cold");

        var fire = Build<Bonfire>("Bonfire", Valley.Meadow.At(0, 2.2));
        // The prompt is awaited before each press, so every log is added while the fire can take
        // it.
        for (var logs = 0; logs < 8; logs++)
            Player.LookAt(fire).UntilSees("X").Press(Key.X).Wait(0.4f);
        Player.Until(() => !IsFrosted, 60);
        Game.Shot("night-fire");

        Consume(Items.Beans, Needs.Hunger);
        Consume(Items.Water, Needs.Thirst);
        var shelter = Build<Shelter>("Shelter", Valley.Meadow.At(3, 0.5));
        Player.Use(shelter).UntilSees("Sleep_Header").Wait(0.5f).Press(Key.Enter);
        Player.UntilSees("TimeSkip_Resting").Until(() => !PlayerManager.Instance.Sleep.IsSleeping);
        // Taken right after waking, as the clock runs on during the checks below.
        var wakingMinute = TimeSystem.Instance.GetMinutesSinceStart();
        Assert.InRange(Energy, 0.98f, 1);
        Assert.InRange(Warmth, 0.6f, 1);
        Player.Wait(7).Use(shelter).UntilSees("Thought_DontWantToSleep");

        Game.RestartInto(SceneNames.SCENE_03_1);
        // The restored clock may lie up to 5 minutes before waking or 3 after it, which leaves
        // room for when the game last saved and for time passing since.
        Assert.InRange(TimeSystem.Instance.GetMinutesSinceStart(), wakingMinute - 5, wakingMinute + 3);
        Assert.InRange(Energy, 0.98f, 1);
        Assert.NotNull(Stage.Find<Shelter>());
    }

    [Playthrough("first-night-unprepared")]
    void Freeze()
    {
        BeginAtDusk();
        // This save is the one loaded after death, so it has to be made before any warmth is lost.
        Player.Press(Key.Escape).ClickText("Pause_Save").Wait(0.5f).Press(Key.Escape);
        Player.UntilSees("Thought_ImFrozen25", seconds: 300).Until(() => Warmth == 0, 120);
        // Cold does no harm until warmth is used up: at zero warmth health is still full, give or
        // take 2 percent.
        Assert.Equal(1, PlayerManager.Instance.Health.GetNormalizedHealth(), 0.02f);
        Player.UntilSees("Menu_GameOverHeader", seconds: 240);
        Assert.InRange(TimeSystem.Instance.ActiveHour, 0, 6);

        Player.ClickText("Menu_GameOverLoad").ClickText("Menu_Yes").Until(() => Warmth > 0.8f).Wait(1);
        // Loading gives back the hour of the save and full health, not the state at death.
        Assert.Equal((Dusk, 100), (TimeSystem.Instance.ActiveHour, PlayerManager.Instance.Health.CurrentValue));
    }

    void BeginAtDusk(params Slot[] given)
    {
        Begin(given);
        TimeSystem.Instance.SetTimeData(new() { Minutes = Dusk * TimeSystem.MinutesInHour });
        // Half rested, so there is sleep to catch up on and the energy check after waking means
        // something.
        Needs.Energy.Set(0.5f);
    }

    T Build<T>(string recipe, Spot at)
        where T : Component
    {
        // What already stands is remembered, so the new building can be told apart by what was not
        // there before. Single throws unless exactly one was added.
        var before = Stage.FindAll<T>();
        Player
            .PressCraft(recipe)
            .Until(() => Input.IsPointerCaptured)
            .LookAt(Game.PointOf(at.OnMap))
            .Wait(0.3f)
            .Press(Key.E);
        Player.UntilSees("TimeSkip_Crafting").Until(() => Stage.FindAll<T>().Count > before.Count).Wait(0.5f);
        return Stage.FindAll<T>().Except(before).Single();
    }

    /// <summary>
    /// Waits for a rise of more than a tenth of the full scale, so the need must have at least that
    /// much room left.
    /// </summary>
    void Consume(Item food, Need need)
    {
        var before = need.GetNormalizedValue();
        Player
            .OpenPack()
            .OpenMenuOf(CellOf(food))
            .ClickText("Inventory_Use")
            .Until(() => need.GetNormalizedValue() > before + 0.1f)
            .ClosePack();
    }
}
