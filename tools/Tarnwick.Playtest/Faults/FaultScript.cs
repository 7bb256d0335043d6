namespace Tarnwick.Playtest;

/// <summary>What the trials of the save store have in common: a game that has come a long way, and going on with it.</summary>
abstract class FaultScript : Script
{
    public const SceneNames Home = SceneNames.SCENE_03_1;

    protected string SavesFolder => Path.Combine(Game.DataDirectory, "saves");

    /// <summary>Leaves save number 1 in the data folder: the story told, a house built, and a camp in every place.</summary>
    protected void ArrangeLateGame()
    {
        Game.StartAtQuest(StoryQuest.CrossBridge + 1, Carpenter.Yard, Home, () => Carpenter.ArrangeStock());
        new Carpenter(Game, Player).Begin().LayFloors().RaiseWalls().Finish();
        foreach (var (scene, _) in Places.All.OrderBy(place => place.Name == Home))
        {
            SaveSystem.Instance.Save();
            if (scene != Home)
                PitchCamp(scene);
            SaveSystem.Instance.ClearInstances();
            Game.Wait(2 * SaveSystem.Seconds);
            Stage.Load(scene.ToString());
            Game.UntilIn(scene);
        }

        Game.Teleport(Carpenter.Yard);
        Assert.True(SaveNumbered(1));
        Game.Quit();
    }

    /// <summary>Starts the game as a player would, and says which save it came back with.</summary>
    protected int Continue()
    {
        Game.Launch();
        RunningGame.HoldOffersBack();
        Game.UntilIn(Home);
        return SaveNumber.Read();
    }

    protected static bool SaveNumbered(int number)
    {
        SaveNumber.Write(number);
        return SaveSystem.Instance.Save();
    }

    protected static void CopyFiles(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    static void PitchCamp(SceneNames scene)
    {
        var clock = TimeSystem.Instance;
        BonfireData fire = new() { CurrentHealth = 600, LastSavedMinute = clock.GetMinutesSinceStart() };
        NumberedRecords.Save(scene + BonfiresManager.Suffix, [fire]);
        NumberedRecords.Save(scene + ShelterManager.Suffix, [new ShelterData { Position = new(4, 0, 0) }]);
    }
}
