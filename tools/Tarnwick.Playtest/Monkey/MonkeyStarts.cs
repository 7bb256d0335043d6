/*
 * Prepares the situation in which a seed's random input begins. The seed alone picks the start,
 * and MonkeyPlay runs its action later, so choosing one touches neither the game nor the dice.
 * Most of the actions load a scene or a quest first, then fill the pack and place the player,
 * since those steps work on the world just loaded. The dice are the same that the monkey goes on
 * to throw, so one draw more or less here changes all that follows in that seed.
 */
namespace Tarnwick.Playtest;

/// <summary>Where the monkey is let loose. Neighbouring seeds take the starts in turn.</summary>
sealed class MonkeyStarts(RunningGame game, Random dice)
{
    /// <summary>
    /// One past the bridge quest. It also serves as the exclusive upper bound of the draw in
    /// MidQuest, which can therefore reach that quest but not go beyond it.
    /// </summary>
    const StoryQuest StoryTold = StoryQuest.CrossBridge + 1;

    static readonly SceneNames[] OpenWorld =
    [
        SceneNames.SCENE_03_1,
        SceneNames.SCENE_04,
        SceneNames.SCENE_05,
        SceneNames.SCENE_06,
        SceneNames.SCENE_07,
        SceneNames.SCENE_03_1_Antenna,
    ];

    /// <summary>
    /// The order matters: the starts named batteries, cables, safe and lock pick their puzzle from
    /// here by index.
    /// </summary>
    static readonly (StoryQuest Quest, Site At)[] Puzzles =
    [
        (StoryQuest.InsertBatteries, Valley.Transformer.Moved(0, -5)),
        (StoryQuest.MendLine, Valley.Junction.Moved(0, -3)),
        (StoryQuest.OpenSafe, Checkpoint.Office),
        (StoryQuest.PickLock, Checkpoint.Hall),
    ];

    (string Name, Action Begin)[] All =>
        [
            ("first launch", game.Launch),
            ("rich pack", RichPack),
            ("mid-quest", MidQuest),
            ("by a fire", ByAFire),
            ("building", Building),
            ("puzzle", AtAPuzzle),
            ("in a puzzle", InAPuzzle),
            ("batteries", () => InAPuzzle(Puzzles[0])),
            ("cables", () => InAPuzzle(Puzzles[1])),
            ("safe", () => InAPuzzle(Puzzles[2])),
            ("lock", () => InAPuzzle(Puzzles[3])),
            ("animals", AmongAnimals),
            ("container", AtAContainer),
            ("tutorial", InTheTutorial),
            ("exit", AtAnExit),
            ("near death", NearDeath),
            ("main menu", () => game.StartIn(SceneNames.Main_Menu)),
        ];

    /// <summary>
    /// The remainder makes the starts repeat: with 17 of them, seeds 3 and 20 both begin by a fire.
    /// The cast to unsigned keeps a negative seed from giving a negative index.
    /// </summary>
    public (string Name, Action Begin) Of(int seed) => All[(int)((uint)seed % All.Length)];

    /// <summary>The things in the scene that can be used.</summary>
    public static List<SceneObject> Attractions() =>
        Stage
            .FindAll<Component>()
            .FindAll(part =>
                part
                    is CollectableResource
                        or ItemsContainer
                        or Bonfire
                        or Shelter
                        or MiniGame
                        or BreakableObject
                        or AnimalController
                        or ConstructionObject
                        or Elevator
                        or TransitionObject
            )
            .ConvertAll(part => part.Object);

    void RichPack()
    {
        game.StartAtQuest(StoryTold, scene: dice.OneOf(OpenWorld));
        FillPack(kinds: 45);
        RunningGame.AllowOffers();
    }

    void MidQuest()
    {
        // The upper bound is exclusive, so the quest drawn is numbered from 0 up to the bridge
        // quest.
        game.StartAtQuest((StoryQuest)dice.Next((int)StoryTold));
        FillPack(kinds: 6);
        StandBefore(dice.OneOf(Attractions()));
    }

    void ByAFire()
    {
        game.StartAtTask(dice.Next(10));
        WorldTemplates.Bonfire.Instantiate(game.PointOf(Valley.Meadow.At(0, 2)), Quaternion.Identity);
        WorldTemplates.Shelter.Instantiate(game.PointOf(Valley.Meadow.At(4, 0)), Quaternion.Identity);
        Give(Items.Wood, Items.Branch, Items.Coal, Items.RawMeat, Items.Stone);
        Needs.Energy.Set(0.3f);
    }

    void Building()
    {
        // The stock of pieces is arranged through the callback of StartIn; LayFloors needs it, for
        // it places four floors and a stair.
        game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard, () => Carpenter.ArrangeStock());
        Give(Items.Wood, Items.Stone);
        // Nothing here calls Finish, so the random input takes over without building mode having
        // been left.
        new Carpenter(game, new(game)).Begin().LayFloors();
    }

    void AtAPuzzle()
    {
        var (quest, at) = dice.OneOf(Puzzles);
        var player = ReadyFor(quest, at);
        // Only walks up to the puzzle. Opening it is left to the random input, unlike in the
        // starts that call Enter.
        player.Approach(player.Nearest<MiniGame>());
    }

    void InAPuzzle() => InAPuzzle(dice.OneOf(Puzzles));

    // The puzzles are played in their close-ups, which blind wandering seldom opens.
    void InAPuzzle((StoryQuest Quest, Site At) puzzle)
    {
        var player = ReadyFor(puzzle.Quest, puzzle.At);
        player.Enter(player.Nearest<MiniGame>());
    }

    /// <summary>
    /// Puts the player at the puzzle's site with a knife and one of each item that the quest asks
    /// for, so that the puzzle can be solved.
    /// </summary>
    SimulatedPlayer ReadyFor(StoryQuest quest, Site at)
    {
        game.StartAtQuest(quest, at);
        Give(Items.Knife);
        // Quests are numbered from 1 and the list from 0, so quest 5 is found at index 4. A quest
        // numbered 0 would fall outside the list.
        foreach (var needed in QuestSystem.Instance.QuestList[(int)quest - 1].QuestObjects.Items)
            PlayerManager.Instance.Inventory.Add(needed.CollectableItem, 1);
        return new SimulatedPlayer(game);
    }

    void AtAnExit()
    {
        game.StartAtQuest(StoryTold, scene: dice.OneOf(OpenWorld));
        FillPack(kinds: 6);
        StandBefore(dice.OneOf(Stage.FindAll<TransitionObject>()).Object);
    }

    void AmongAnimals()
    {
        game.StartIn(SceneNames.SCENE_03_1, Valley.Meadow);
        Give(Items.Bow, Items.Arrow, Items.Rifle, Items.RifleBullet, Items.Torch, Items.Knife, Items.RawMeat);
        for (var i = 0; i < 5; i++)
            game.Release(dice.OneOf([.. AnimalKinds.All]), Valley.Meadow.Moved(dice.Between(-12, 12), 14));
    }

    void AtAContainer()
    {
        game.StartAtQuest(StoryTold, scene: dice.OneOf(OpenWorld));
        FillPack(kinds: 15);
        // A scene may have no container. The player then stays where the quest start put him, as
        // there would be nothing to draw from.
        if (Stage.FindAll<ItemsContainer>() is [_, ..] containers)
            StandBefore(dice.OneOf(containers).Object);
    }

    /// <summary>
    /// Plays the glade part of the tutorial as a newcomer would, so that the random input begins
    /// from the state which that leaves.
    /// </summary>
    void InTheTutorial()
    {
        var newcomer = new TutorialWalkthrough(game, new(game));
        newcomer.Launch();
        newcomer.PlayGlade();
    }

    void NearDeath()
    {
        game.StartAtQuest(StoryTold, scene: dice.OneOf(OpenWorld));
        // Each need gets its own draw, so they run out at different times rather than all
        // together.
        foreach (var need in Needs.All)
            need.Set(dice.Between(0, 0.05f));
    }

    /// <summary>
    /// The items are drawn with repeats, so the count is of draws and the pack may end with fewer
    /// kinds. Notes are left out. Wood and branches are added last, whatever was drawn.
    /// </summary>
    void FillPack(int kinds)
    {
        var items = Items.All.Where(item => item.ItemType != ItemFilterType.Note).ToList();
        for (var i = 0; i < kinds; i++)
            PlayerManager.Instance.Inventory.Add(dice.OneOf(items), 1, dice.OneOf([1, 40, 100]));
        Give(Items.Wood, Items.Branch);
    }

    /// <summary>
    /// One of a thing that is held in the hand, and 3 to 9 of anything else, as the upper bound of
    /// the draw is exclusive.
    /// </summary>
    void Give(params Item[] items)
    {
        foreach (var item in items)
            PlayerManager.Instance.Inventory.Add(item, item.IsHandable ? 1 : dice.Next(3, 10));
    }

    /// <summary>
    /// Takes a point 1.9 behind the thing in its own space, moves it to walkable ground within 4,
    /// and turns the player the way the thing faces, which puts the thing before him. Where no such
    /// ground is found he is not moved.
    /// </summary>
    void StandBefore(SceneObject thing)
    {
        if (Navigation.Sample(thing.ToWorld(Vector3.Back * 1.9f), 4, out var ground))
            game.Teleport(new(ground + Vector3.Up * 0.2f, thing.EulerAngles.Y));
    }
}
