/*
 * Plays the tutorial in four ways: straight through, by the skip button, with a restart in two of
 * its scenes, and with unrelated actions mixed in before each step. The steps themselves come from
 * TutorialWalkthrough, and these playthroughs add the detours and the checks. Each ends in the
 * same check that the tutorial has let go and the first quest is on screen.
 */
namespace Tarnwick.Playtest;

sealed class Tutorials : Script
{
    /// <summary>
    /// Makes a new walkthrough on each access. That is harmless for plain calls, but a Distraction
    /// set on one is lost on the next.
    /// </summary>
    TutorialWalkthrough Newcomer => new(Game, Player);

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    [Playthrough("tutorial")]
    void Play()
    {
        Newcomer.PlayAll();
        AssertFreePlay();
        Assert.Equal(3, SaveSystem.Instance.Tutorial.CurrentTutorialNumber);
        // Wood, axe and raw meat, in that order: the wood is gone, while the axe from the glade
        // and the meat from the valley are still carried.
        Assert.Equal(
            (0, 1, 1),
            (Pack.GetItemCount(Items.Wood), Pack.GetItemCount(Items.Axe), Pack.GetItemCount(Items.RawMeat))
        );
        Assert.InRange(TimeSystem.Instance.ActiveHour, 6, 11);

        Player.UntilSees("Thought_OnStartQuestSystem").UntilSees("Thought_WhileFirstQuestActive", seconds: 20);
        // A finished tutorial must stay finished after a restart, so the same check is made again
        // in the reloaded scene.
        Game.RestartInto(SceneNames.SCENE_03_1);
        Player.DeclineStartOffer();
        AssertFreePlay();
    }

    [Playthrough("tutorial-skip")]
    void Skip()
    {
        Newcomer.Skip(Difficulties.Hard);
        AssertFreePlay();
        Assert.Equal(Difficulties.Hard, SaveSystem.Instance.Difficulty.Difficulty);
        Assert.Equal(1, Pack.GetItemCount(Items.Bow));
        // Walking off to the range shows that the player can move about freely after skipping.
        Player.WalkTo(Valley.Range.At(2, 24));
    }

    [Playthrough("tutorial-restart")]
    void QuitHalfway()
    {
        Newcomer.Launch();
        Newcomer.PlayGlade();
        // Takes part of what the cabin's first lesson asks for. PlayCabin then starts from that
        // lesson and picks up the same things, so the restart has to bring the scene back to its
        // beginning.
        Player.PickUp(Items.Water).PickUp(Items.Beans);

        Game.RestartInto(SceneNames.SCENE_02);
        Newcomer.PlayCabin();
        // The same trial in the valley, with the bow taken just before the restart.
        Player.PickUp(Items.Bow);

        Game.RestartInto(SceneNames.SCENE_03_1);
        Newcomer.PlayValley();
        Newcomer.Choose(Difficulties.Easy);
        AssertFreePlay();
    }

    [Playthrough("tutorial-wayward")]
    void DoEverythingElseFirst()
    {
        Key[] keys =
        [
            Key.Escape,
            Key.B,
            Key.J,
            Key.F,
            Key.C,
            Key.Space,
            Key.Shift,
            Key.Digit1,
            Key.Digit3,
            Key.V,
            Key.R,
        ];
        // Kept in a local so that the Distraction set here is still there when PlayAll runs.
        var newcomer = Newcomer;
        newcomer.Distraction = state =>
        {
            switch (state)
            {
                case TutorialStates.GetAxe:
                    Player
                        .WalkTo(GladeTutorial.FirePlace, within: 1.5f)
                        .LookAt(Game.PointOf(GladeTutorial.FirePlace))
                        .Press(Key.Z)
                        .Press(Key.E);
                    break;
                case TutorialStates.WearClothes:
                    // Empties the chest in one go and reopens the pack, because the step that
                    // follows drags the hat from an open pack.
                    Player.ClickText("Menu_TakeAll").Wait(0.5f).ClosePack().OpenPack();
                    break;
                case TutorialStates.GetBowAndArrows:
                    Player
                        .LookAt(Game.PointOf(ValleyTutorial.RabbitPlace))
                        .Hold(Key.W, 6)
                        .LookAt(Game.PointOf(ValleyTutorial.RabbitPlace))
                        .Wait(5);
                    break;
            }
            // The keys are left alone while the pack is open, as closing it would spoil the drag
            // that comes next.
            if (!PlayerManager.Instance.InventoryView.IsOpen)
                foreach (var key in keys)
                    Player.Press(key);
        };
        newcomer.PlayAll();
        AssertFreePlay();
    }

    void AssertFreePlay()
    {
        Player.UntilSees("Quest_1_Short").UntilSees("0/1");
        Assert.False(GameController.Instance.IsTutorial);
        Assert.False(Player.Sees("Tutorial_SkipTutorial"));
        // Unlike the walkthrough's lookup, this one does not ask for inactive objects, so a
        // tutorial panel that is merely switched off passes.
        Assert.Null(Stage.Find<TutorialUI>());
        Assert.NotEmpty(Stage.FindAll<TransitionObject>());
    }
}
