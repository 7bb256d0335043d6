namespace Tarnwick.Playtest;

/// <summary>
/// Writes a number into things that are saved in six different files. A game put together from two saves then
/// disagrees with itself about the number.
/// </summary>
static class SaveNumber
{
    static PlayerManager Hero => PlayerManager.Instance;

    static CollectableObjectData FirstPickup =>
        Stage.Find<CollectableObjectsSaveSystem>()!._collectableObjectsList[0].Data;

    public static void Write(int number)
    {
        var marks = MarksOf(number);
        SaveSystem.Instance.Progress.MoneyFromTasks = marks.Coins;
        SaveSystem.Instance.Tutorial.LoadSceneCounter = marks.LoadingScreens;
        FirstPickup.HourOfCollect = marks.PickupHour;
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = marks.Hour * TimeSystem.MinutesInHour });
        Hero.Body.LoadRotation(new(0, marks.Heading, 0), Vector3.Zero);
        Carpenter.ArrangeCarrying(Items.Wood, marks.Wood);
    }

    /// <summary>Fails when the running game is a mixture.</summary>
    public static int Read()
    {
        Marks found = new(
            SaveSystem.Instance.Progress.MoneyFromTasks,
            SaveSystem.Instance.Tutorial.LoadSceneCounter,
            FirstPickup.HourOfCollect,
            TimeSystem.Instance.ActiveHour,
            (int)MathF.Round(Hero.Body.Look.CharacterTargetRotation.Y),
            Hero.Inventory.GetItemCount(Items.Wood)
        );
        return found == MarksOf(found.Coins)
            ? found.Coins
            : throw new PlaytestFailure($"the game is a mixture of saves: {found} in place of {MarksOf(found.Coins)}");
    }

    static Marks MarksOf(int number) =>
        new(number, number, number, Hour: 9 + number % 7, Heading: 1 + number % 170, Wood: 1 + number % 5);

    sealed record Marks(int Coins, int LoadingScreens, int PickupHour, int Hour, int Heading, int Wood);
}
