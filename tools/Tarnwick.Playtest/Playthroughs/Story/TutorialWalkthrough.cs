/*
 * Drives a new player's game from launch to the first quest by waiting for each lesson's words on
 * screen and then doing what they ask. The scene methods continue from one another: the launch
 * ends in the glade, and the glade and the cabin each end by arriving in the next scene. They must
 * therefore run in that order unless the game is restarted into the right scene. Every lesson goes
 * through Read, which hands back the player so that the action can be chained to it.
 */
using static Tarnwick.Game.TutorialStates;

namespace Tarnwick.Playtest;

/// <summary>A newcomer who does what the screen says. Any playthrough that starts from nothing can begin with this.</summary>
sealed class TutorialWalkthrough(RunningGame game, SimulatedPlayer player)
{
    /// <summary>
    /// Seconds allowed for the first lesson's header to appear; the wait also covers the cutscene
    /// that plays before it.
    /// </summary>
    const float LongestCutscene = 60;

    /// <summary>
    /// Looked up afresh on each use, and among inactive objects too, because the walks below ask
    /// whether the tutorial is still active after it may have been switched off.
    /// </summary>
    static TutorialUI Tutorial => Stage.Find<TutorialUI>(includeInactive: true)!;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    /// <summary>What else he gets up to after reading a step and before doing it.</summary>
    public Action<TutorialStates>? Distraction { get; set; }

    /// <summary>From the first launch to the first quest.</summary>
    public void PlayAll(Difficulties difficulty = Difficulties.Normal)
    {
        Launch();
        PlayGlade();
        PlayCabin();
        PlayValley();
        Choose(difficulty);
    }

    /// <summary>From the first launch to the first quest, by the skip button.</summary>
    public void Skip(Difficulties difficulty = Difficulties.Normal)
    {
        Launch();
        // The lesson that Launch stopped at has to be confirmed before the skip button is clicked.
        player.ConfirmLesson().ClickText("Tutorial_SkipTutorial");
        Arrive(SceneNames.SCENE_03_1);
        Choose(difficulty);
    }

    /// <summary>Through the consent panel and the cutscene to the first lesson.</summary>
    public void Launch()
    {
        game.Launch();
        player.ClickText("FTUE_Decline");
        game.UntilIn(SceneNames.SCENE_01);
        player.UntilSees(Info_GreetingsAndTemperature.InfoHeaderKey, LongestCutscene);
    }

    public void PlayGlade()
    {
        Read(Info_GreetingsAndTemperature).ConfirmLesson();
        Read(ControlRotation).Face(Glade.Start.Heading + 70).Face(Glade.Start.Heading);
        Read(ControlMovement).Hold(Key.W, 0.5f);
        Read(GetAxe).PickUp(Items.Axe);

        // The tree is chosen before the lesson is read, so a Distraction that moves the player
        // cannot change which one is chopped.
        var tree = player.Nearest<Tree>(game.PointOf(GladeTutorial.TreePlace));
        // The tutorial's own state ends the chopping, not the tree's health.
        Read(ChoppingTree).WalkTo(tree).Watch(tree.Object, () => IsPast(ChoppingTree), seconds: 40);

        var fire = player.Nearest<Bonfire>();
        // The pack is counted only after the walk and the wait, since C# evaluates the argument
        // last: with any wood X is pressed, with none Z.
        Read(AddingFuel).WalkTo(fire).LookAt(fire).Wait(0.5f).Press(Pack.GetItemCount(Items.Wood) > 0 ? Key.X : Key.Z);
        Read(Info_TemperatureNeed);
        // The walk ends when the tutorial switches off, which may be before the spot at the door
        // is reached.
        Read(ExitLocationScene02).WalkTo(Glade.CabinDoor.At(0, -0.8), until: () => !Tutorial.IsActive);
        Arrive(SceneNames.SCENE_02);
    }

    public void PlayCabin()
    {
        Read(GetFoodAndDrink).PickUp(Items.Water).PickUp(Items.Beans).PickUp(Items.FirstAidKit);
        Read(Info_FoodDrinkNeeds).ConfirmLesson();
        Read(OpenInventoryForFood).Press(Key.Tab);
        Read(DragWater).DragOntoSelf(Items.Water);
        Read(DragBeans).DragOntoSelf(Items.Beans);
        Read(DragAidKit).DragOntoSelf(Items.FirstAidKit);
        Read(CloseInventoryAfterFood).Press(Key.Tab);
        Read(InteractWithContainer).Use(player.Nearest<ItemsContainer>(game.PointOf(Cabin.Chest)));
        Read(WearClothes).DragOntoSelf(Items.KnitHat);
        Read(CloseContainer).Press(Key.Escape);
        Read(InteractWithBed).Use(player.Nearest<Shelter>());
        Read(StartSleep).Press(Key.Enter);
        // This lesson has two legs: to the inner door, a wait of 9 seconds, then to the back door
        // until the tutorial is no longer active.
        Read(ExitLocationScene03).WalkTo(Cabin.InnerDoor.At(0, -1.2)).Wait(9);
        player.WalkTo(Cabin.BackDoor.At(0, -0.8), until: () => !Tutorial.IsActive);
        Arrive(SceneNames.SCENE_03_1);
    }

    public void PlayValley()
    {
        var rabbit = player.Nearest<AnimalController>(game.PointOf(ValleyTutorial.RabbitPlace));
        Read(GetBowAndArrows).PickUp(Items.Bow).PickUp(Items.Arrow);
        Read(TapToAim).Press(Key.MouseRight);
        // The position is read when the aim is taken, so a rabbit that has moved since it was
        // found is still aimed at, 0.2 above its origin.
        Read(SwipeToAim).LookAt(rabbit.Object.Position + Vector3.Up * 0.2f);
        Read(TapToShot).Press(Key.MouseLeft);
        Read(TapToExitAim).Press(Key.MouseRight);
        Read(CollectResourceFromAnimal).PickUp(Items.RawMeat);
    }

    public void Choose(Difficulties difficulty)
    {
        player.Until(() => Stage.Find<DifficultyWindow>() != null).Wait(1);
        game.Shot("tutorial-difficulty");
        // The enum member's name completes the text key, so Hard clicks Menu_Difficulty_Hard;
        // renaming a member breaks the click.
        player.ClickText($"Menu_Difficulty_{difficulty}").Press(Key.Enter);
        player.DeclineStartOffer();
        player.UntilSees("Quest_1_Short").Wait(1);
        game.Shot("tutorial-first-quest");
    }

    /// <summary>
    /// Relies on the states being numbered in the order they are played. With no current state the
    /// comparison with null is false, so the step does not count as past.
    /// </summary>
    static bool IsPast(TutorialStates state) => Tutorial.CurrentState?.State > state;

    /// <summary>Waits until the step's words can be read.</summary>
    SimulatedPlayer Read(TutorialStates state)
    {
        // A step may show its words as a lesson, a tutorial text or an info panel. Any one of the
        // three will do, and keys without a localization are passed over.
        string[] keys = [state.LessonKey(state == ExitLocationScene03), state.TutorialTextKey, state.InfoDescKey];
        player
            .Until(
                () => keys.Any(key => Localization.Has(key) && player.Sees(key)),
                seconds: 15,
                $"the words of {state}"
            )
            .Wait(0.7f);
        game.Shot($"tutorial-{(int)state:D2}-{state}");
        // Runs after the screenshot and before the caller's action, so whatever it does must leave
        // that action possible.
        Distraction?.Invoke(state);
        return player;
    }

    void Arrive(SceneNames scene)
    {
        player.ClickText("Menu_TapToContinue");
        game.UntilIn(scene);
    }
}
