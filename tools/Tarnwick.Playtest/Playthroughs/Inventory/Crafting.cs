/*
 * Checks crafting from the pack, both what it refuses and what it uses up and yields. Play goes
 * from refusals to successes in an order that matters: a recipe is refused for want of the knife,
 * the fire or the bench before that thing is made or reached. Craft makes an item and clears a
 * level window that may follow, while IsAnsweredWith tries a recipe and expects a given thought.
 * Two shorter playthroughs cover building indoors and a quest that blocks other recipes.
 */
using static Tarnwick.Playtest.PackHandling;

namespace Tarnwick.Playtest;

sealed class Crafting : PackScript
{
    static readonly Template Bench = new(
        "Workbench",
        root =>
        {
            root.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = Vector3.One });
            WorldTemplates.AddWorkbench(root, level: 2);
        }
    );

    [Playthrough("crafting")]
    void Play()
    {
        Begin(
            new(Items.Branch, 14),
            new(Items.Stone, 6),
            new(Items.Iron, 3),
            new(Items.Feather, 3),
            new(Items.Skin, 1),
            new(Items.SkinRabbit, 2),
            new(Items.RawMeat, 2),
            new(Items.TinderFungus, 2)
        );
        var bench = PutDown<Workbench>(Bench, -6, 0);
        // Also given to the player, as a level window can open in the middle of a step.
        Player.Interruptions = DismissWindows;

        IsAnsweredWith(LocalizationIDs.Thought_NotEnoughResourcesToCraft, () => Player.PressCraft("BearCoat"));
        IsAnsweredWith(LocalizationIDs.Thought_NeedKnifeToCraftItem, () => Player.PressCraft("Arrow"));
        IsAnsweredWith(LocalizationIDs.Thought_NeedBonfireToCraftItem, () => Player.PressCraft("Meat"));
        IsAnsweredWith(LocalizationIDs.Thought_NeedWorkbenchToCraftItem, () => Player.PressCraft("PistolBullet"));

        Craft("Knife");
        SeveralAtOnce();
        Craft("Pickaxe");
        Craft("RabbitHat");
        CookAtAFire();

        Player.ClosePack().Use(bench).Until(() => Pack.View.IsOpen).Wait(0.1f);
        Assert.Equal("00:23", RowOf("PistolBullet")._craftTime.Value);
        Craft("PistolBullet");
        Assert.Equal(5, Count(Items.PistolBullet));

        Player.ClosePack().WalkTo(Valley.Meadow.At(-6, 12));
        // The wolf starts five ahead of where he stopped, turned towards him; the recipe is tried
        // once he counts as under attack.
        Game.Release(AnimalKinds.EasyWolf, Valley.Meadow.Moved(-6, 17, turn: 180));
        Player.Until(() => PlayerManager.Instance.IsUnderAttack);
        IsAnsweredWith(LocalizationIDs.Thought_CantCraftUnderAttack, () => Player.PressCraft("Torch"));
    }

    [Playthrough("crafting-indoors")]
    void Indoors()
    {
        Game.StartIn(SceneNames.SCENE_04);
        IsAnsweredWith(LocalizationIDs.Thought_CantBuildItHere, () => Player.PressCraft("Bonfire"));
    }

    [Playthrough("crafting-quest")]
    void WhileTheStoryWantsAKnife()
    {
        Game.StartAtQuest(StoryQuest.MakeKnife);
        Pack.AddOrDrop([new(Items.Branch, 4), new(Items.Skin, 1), new(Items.Iron, 1), new(Items.Stone, 1)]);
        // With the Food filter chosen, the hint must still show.
        Player.OpenPack().Click(Pack.Craft._filterButtonImages[(int)ReceiptCategoryFilter.Food]);
        Assert.True(Pack.Craft._craftItemTutorialFinger!.ActiveSelf);
        IsAnsweredWith(LocalizationIDs.Thought_NeedToCraftQuestItem, () => Player.PressCraft("Bow"));
        Game.Shot("crafting-quest");
        Player.Craft("Knife").Until(() => !Pack.Craft.QuestBlocked);
    }

    void Craft(string recipe, int times = 1)
    {
        Player.Craft(recipe, times).Wait(1);
        DismissWindows();
    }

    // Crafting earns experience, and so levels.
    void DismissWindows()
    {
        // Does nothing when no such window is open, so it can be called after a craft that brought
        // no level.
        if (Stage.Find<Modal>() != null && Player.Sees("Menu_YouveGotNewLevel"))
            Player.Wait(2).Press(Key.Enter).Wait(1);
    }

    void SeveralAtOnce()
    {
        var (arrows, started) = (Count(Items.Arrow), TimeSystem.Instance.GetMinutesSinceStart());
        Player.PressCraft("Arrow").UntilSees("Arrow x5").UntilSees("16/2");
        // Three feathers allow three batches, at one feather each.
        Assert.Equal(3, Chooser._slider.Max);
        Player.Choose(2).Wait(2);
        // Two seconds in, no feather is spent and no arrow made yet.
        Assert.Equal((arrows, 3), (Count(Items.Arrow), Count(Items.Feather)));

        Player.Until(() => Count(Items.Arrow) == arrows + 10).Wait(1);
        // Two batches of five made the ten arrows and took two of the three feathers.
        Assert.Equal((1, 96), (Count(Items.Feather), SlotOf(Items.Knife).Condition));
        Assert.InRange(TimeSystem.Instance.GetMinutesSinceStart() - started, 30, 36);
        DismissWindows();
    }

    void CookAtAFire()
    {
        Player.ClosePack().Face(Valley.Meadow.Heading, pitch: 40).PressCraft("Bonfire").Until(() => !Pack.View.IsOpen);
        // Running out of wood is the sign that the fire was built.
        Player.Wait(0.6f).Press(Key.E).Until(() => Count(Items.Wood) == 0).Wait(1);
        DismissWindows();
        // The scene may hold other fires, so the nearest is taken.
        Player.WalkTo(Stage.FindAll<Bonfire>().MinBy(fire => Vector3.Distance(fire.Object.Position, Player.Feet))!);
        Craft("Meat", times: 2);
        Assert.Equal((2, 0), (Count(Items.Meat), Count(Items.RawMeat)));
    }
}
