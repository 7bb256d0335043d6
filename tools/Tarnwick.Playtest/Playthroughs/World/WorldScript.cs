namespace Tarnwick.Playtest;

/// <summary>What the playthroughs and tour stops of the world's objects share.</summary>
abstract class WorldScript : Script
{
    protected static InventoryManager Pack => PlayerManager.Instance.Inventory;
    protected static StoryQuest CurrentQuest => (StoryQuest)QuestSystem.Instance.Data.CurrentQuestNumber;

    protected int Sleeps { get; private set; }

    protected static T The<T>()
        where T : class => Stage.Find<T>() ?? throw new PlaytestFailure($"The scene has no {typeof(T).Name}.");

    /// <summary>Begins another chapter with a new game.</summary>
    protected void StartOver(StoryQuest quest, Site? at = null)
    {
        SaveStore.DeleteAll();
        Preferences.DeleteAll();
        Game.Quit();
        Game.StartAtQuest(quest, at);
    }

    /// <summary>Sets something down before the playing begins.</summary>
    protected T Put<T>(Site at, Func<SceneObject, T> build)
    {
        T built = default!;
        var root = new Template(typeof(T).Name, root => built = build(root)).Instantiate(
            Game.PointOf(at),
            Quaternion.Euler(0, at.Heading, 0)
        );
        root.GetAllInChildren<IEventable>().ForEach(eventable => eventable.SetEvents());
        return built;
    }

    protected CollectableResource Lay(Item item, int count, Site at) =>
        Put(at, root => PickupTemplates.AddTo(root, item, count));

    /// <summary>Sets the clock before the playing begins.</summary>
    protected static void BeginAt(float hour)
    {
        Preferences.SetFloat(TimeSystem.TimeDataFilename, hour * TimeSystem.MinutesInHour);
        TimeSystem.Instance.LoadTime();
    }

    /// <summary>Fills the pack before the playing begins.</summary>
    protected static void Carry(params (Item Item, int Count)[] goods) =>
        Array.ForEach(goods, good => Pack.Add(good.Item, good.Count));

    /// <summary>Crafts a structure on the ground ahead.</summary>
    protected void Build(string recipe) =>
        Player
            .PressCraft(recipe)
            .Until(() => Input.IsPointerCaptured)
            .Face(PlayerManager.Instance.Object.EulerAngles.Y, pitch: 28)
            .Wait(0.6f)
            .Press(Key.E)
            .Until(() => TimeSystem.Instance.IsSkipMode)
            .Wait(4.5f);

    /// <summary>Eats and drinks, sleeps for as long as he is tired, and sits out an hour.</summary>
    protected void Rest(Shelter shelter)
    {
        foreach (var (need, food) in new (Need, Item)[] { (Needs.Thirst, Items.Water), (Needs.Hunger, Items.SukhPai) })
            if (need.GetNormalizedValue() < 0.4f)
                Player.OpenPack().DragToFigure(PackHandling.CellOf(food)).ClosePack();
        if (Needs.Energy.GetNormalizedValue() < 0.6f)
        {
            Player.Use(shelter).Wait(0.6f).Press(Key.Enter).Until(() => TimeSystem.Instance.IsSkipMode).Wait(4);
            Sleeps++;
        }
        int hour = TimeSystem.Instance.ActiveHour;
        Player.Until(() => TimeSystem.Instance.ActiveHour != hour, seconds: 120);
    }

    /// <summary>Quits after the game's own last save, and comes back.</summary>
    protected void ComeBack()
    {
        var scene = Enum.Parse<SceneNames>(Stage.ActiveSceneName);
        Game.Restart();
        RunningGame.HoldOffersBack();
        Game.UntilIn(scene);
        Game.Wait(1.5f);
    }
}
