namespace Tarnwick.Playtest;

/// <summary>What the playthroughs and pictures of the menus, the shop and the offers have in common.</summary>
abstract class InterfaceScript : Script
{
    protected static PlayerManager Hero => PlayerManager.Instance;
    protected static int Coins => SaveSystem.Instance.GetMoney();
    protected static ItemsContainer Crate => Stage.Find<ShopContainerHandler>()!.Container;

    protected void StartInMeadow(int coins = 0, Action? arrange = null)
    {
        Game.StartIn(SceneNames.SCENE_03_1, Valley.Meadow, arrange);
        if (coins > 0)
            SaveSystem.Instance.Progress.TryToAddTaskMoney(coins);
    }

    protected static void SetClock(int day, int hour, int minute) =>
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = (day * 24 + hour) * 60 + minute });

    protected static int InCrate(Item item) =>
        Crate.ContainerSlots.Where(slot => slot.Item == item).Sum(slot => slot.Quantity);

    protected void Confirm() => Player.ClickText("Menu_Yes");

    protected void OpenPause() => Player.Press(Key.Escape).UntilSees("Pause_ImStucked").Wait(0.5f);

    protected void Escape() => Player.Wait(0.5f).Press(Key.Escape).Wait(0.5f);

    protected void ExitToMenu()
    {
        OpenPause();
        Player.ClickText("Pause_ExitToMain");
        Confirm();
        Game.UntilIn(SceneNames.Main_Menu);
    }

    /// <summary>Leaves for the main menu and starts a new game there, in the tutorial or past it in the valley.</summary>
    protected void StartANewGame(bool withTutorial)
    {
        ExitToMenu();
        var newGame = Player.ClickText("Menu_Main_NewGame");
        if (withTutorial)
            newGame.Wait(0.6f);
        else
            newGame.ClickText("Menu_Tutorial");
        Confirm();
        PassLoadingScreenInto(withTutorial ? SceneNames.SCENE_01 : SceneNames.SCENE_03_1);
    }

    protected void PassLoadingScreenInto(SceneNames scene)
    {
        Player.UntilSees("Menu_TapToContinue", 30).ClickText("Menu_TapToContinue");
        Game.UntilIn(scene);
    }

    /// <summary>The clock is the plainest sign of whether the game is paused.</summary>
    protected bool TimePasses()
    {
        var before = TimeSystem.Instance.GetMinutesSinceStart();
        return Game.Happens(() => TimeSystem.Instance.GetMinutesSinceStart() != before, 3);
    }

    protected void AssertReported(params string[] events)
    {
        var log = File.ReadAllText(Path.Combine(Game.DataDirectory, "analytics.jsonl"));
        foreach (var name in events)
            Assert.Contains($"\"{name}\"", log);
    }
}
