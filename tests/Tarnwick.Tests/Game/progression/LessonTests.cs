/*
 * Covers the first tutorial, the lessons that open later on some need or event, and the arrow that
 * points the way. Which of these runs depends on the save, so each scene start arranges it first:
 * deleted data brings the full tutorial, while StartUntaught marks the base tutorial as passed and
 * leaves the later lessons to come. From there the tests play through the player's input or feed
 * events straight to the tutorial.
 */
namespace Tarnwick.Tests;

public sealed class LessonTests : GameTest
{
    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 3)]
    public void A_lesson_can_be_confirmed_four_times_as_soon_when_its_button_is_held(bool isHeld, float seconds)
    {
        Game.StartIn(SceneNames.SCENE_02);
        var window = Stage.Find<TutorialContextUI>()!._lessonWindow;
        window.Init(new LessonData("Tutorial_GotIt", "Tutorial_GotIt", HoldingTime: 3));
        if (isHeld)
            window.OnOKPressedDown();
        // The two waits straddle the deadline by 0.1 s. Held, the 3 s lesson runs four times as
        // fast and is due at 0.75 s.
        Game.Wait(seconds - 0.1f);
        Assert.True(window.IsActive);
        Game.Wait(0.2f);
        // Holding closes the window by itself; without it the time only makes the button work, so
        // the window is still open until the press below.
        Assert.Equal(!isHeld, window.IsActive);
        window.OnOKPressedDown();
        Assert.False(window.IsActive);
    }

    [Fact]
    public void The_tutorial_can_be_skipped_while_its_arrow_points_at_something()
    {
        // The save must go before the scene loads, or the tutorial would not start from its
        // beginning.
        Game.StartIn(SceneNames.SCENE_02, arrange: () => SaveStore.Delete(SaveSystem.TutorialDataFilename));
        Player.Until(() => Stage.Find<MovePointer>()?._arrowMove.Object.ActiveSelf == true);
        Player.ClickText("Tutorial_SkipTutorial").UntilSees("Menu_TapToContinue");
    }

    [Fact]
    public void Esc_in_the_tutorial_tells_how_to_leave_it_and_stays_quiet_over_a_lesson()
    {
        Game.StartIn(SceneNames.SCENE_01, arrange: () => SaveStore.Delete(SaveSystem.TutorialDataFilename));
        // Escape is pressed while the lesson is still up, where it must bring no message.
        Player.UntilSees("Tutorial_GotIt", seconds: 60).Press(Key.Escape).Wait(1);
        Assert.False(Player.Sees("Tutorial_NoPause"));

        // A thought already on screen would swallow this one.
        var thought = PlayerManager.Instance.Messages._thought._messageText.Object;
        Player.ConfirmLesson().Until(() => !thought.ActiveInHierarchy).Press(Key.Escape).Wait(0.5f);
        Assert.True(Player.Sees("Tutorial_NoPause"));
        Assert.False(PlayerManager.Instance.PauseUI.IsActive);
    }

    [Fact]
    public void Skipping_the_tutorial_puts_away_the_finger_that_shows_a_drag_in_the_pack()
    {
        Game.StartIn(SceneNames.SCENE_02, arrange: () => SaveStore.Delete(SaveSystem.TutorialDataFilename));
        Player.PickUp(Items.Water).PickUp(Items.Beans).PickUp(Items.FirstAidKit).ConfirmLesson().Press(Key.Tab);
        Player.Until(() => Stage.Find<TutorialFinger>()?.Object.ActiveInHierarchy == true);
        var finger = Stage.Find<TutorialFinger>()!;

        // The pack hides the button, which stays within reach of a player who has closed the pack some other way.
        Stage.Find<GameUI>()!.OnSkipTutorialClick();
        // Checked with no frame in between, so the skip itself has to hide the finger.
        Assert.False(finger.Object.ActiveInHierarchy);
        Player.UntilSees("Menu_TapToContinue");
    }

    [Fact]
    public void A_low_need_opens_its_lesson_once_and_hunger_leads_on_to_crafting()
    {
        StartUntaught();
        Needs.Hunger.Set(0.2f);
        Player.UntilSees("ContextTutorial_Hunger_Header").ConfirmLesson();
        // Hunger falls further after the lesson was confirmed, which must not open it again.
        Needs.Hunger.Set(0.1f);
        Player.Wait(3);
        Assert.False(Player.Sees("ContextTutorial_Hunger_Header"));

        Assert.True(Stage.Find<ContextTutorialPanel>()!.IsShowing);
        Player.Press(Key.Tab).UntilSees("ContextTutorial_AboutCraftPanel");
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void The_shop_lesson_counts_the_gained_coins_once(int gained, bool opens)
    {
        // The totals are 40 + 59 = 99 and 40 + 60 = 100, so the lesson opens at 100. Counting the
        // first find twice would give 139 and open it too early.
        StartUntaught();
        Find(40);
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = 22 * 60 });
        Find(gained);
        Assert.Equal(opens, Player.Sees("ContextTutorial_Shop_Header"));

        void Find(int coins)
        {
            StaticEvents.Raise<Vision>(nameof(Vision.OnGettingMoney), coins);
            Game.Wait(1);
        }
    }

    [Theory]
    [InlineData(280, 350, -1)]
    [InlineData(20, 300, 1)]
    [InlineData(170, 0, 1)]
    [InlineData(180, 0, -1)]
    public void The_arrow_waits_on_the_side_to_turn_to(float bearing, float facing, float side)
    {
        // The turn is signed and takes the short way round: from 350 to 280 it is -70, so left;
        // from 300 to 20 it is +80, so right. A target exactly behind goes left.
        var turn = Maths.DeltaAngle(facing, bearing);
        // The point lies to the right, yet the sign of the turn decides the side.
        Assert.Equal(side, MovePointer.PlaceOnRim(new(3, 0.5f), turn).X);
        // A zero vector has no direction of its own, so the turn alone must place the arrow.
        Assert.Equal(new Vector2(side, 0), MovePointer.PlaceOnRim(Vector2.Zero, turn));
    }

    [Fact]
    public void Steps_finished_before_they_are_shown_do_not_show_the_next_one_twice()
    {
        Game.StartIn(
            SceneNames.SCENE_02,
            arrange: () =>
                SaveStore.Save(SaveSystem.TutorialDataFilename, new TutorialData { CurrentTutorialNumber = 1 })
        );
        var tutorial = Stage.Find<TutorialUI>()!;
        tutorial.CheckEvent(PlayerActionsTypes.OpenInventory);
        Assert.Equal(TutorialStates.GetFoodAndDrink, tutorial.CurrentState!.State);

        // Each state is given the action it waits for, with no frame between, so several steps
        // finish before any of them can be shown.
        while (tutorial.CurrentState.State != TutorialStates.InteractWithContainer)
            tutorial.CheckEvent(tutorial.CurrentState.WaitingAction);
        var shows = 0;
        // Added only now, so it counts just the updates that follow the burst.
        new SceneObject("Onlooker").Add(new Onlooker(() => shows++));
        Game.Wait(2);
        Assert.Equal(1, shows);
    }

    /// <summary>
    /// Must be the first call in a test, because the save is written while the scene is being
    /// arranged.
    /// </summary>
    void StartUntaught() =>
        Game.StartIn(
            SceneNames.SCENE_02,
            arrange: () =>
                SaveStore.Save(SaveSystem.TutorialDataFilename, new TutorialData { IsBaseTutorialPassed = true })
        );

    sealed class Onlooker(Action onStep) : Component, ITutoriable
    {
        public void OnStartTutorial() { }

        public void OnUpdateTutorialState(TutorialStateSetting setting) => onStep();

        public void OnFinishTutorial() { }
    }
}
