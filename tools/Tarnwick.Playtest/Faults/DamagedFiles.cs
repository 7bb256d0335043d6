/*
 * Keeps an untouched copy of a late-game save, and TryEach puts it back before every trial, so
 * damage never adds up from one trial to the next. One check spoils a single file and expects
 * every record back; the other spoils all files of one record and only expects the game to go on.
 * ArrangeOriginal must run first, because it makes both the copy and the random generator that the
 * rest relies on.
 */
namespace Tarnwick.Playtest;

/// <summary>Spoils the files of a late-game save, one after another, and starts the game on what is left.</summary>
sealed class DamagedFiles : FaultScript
{
    const int TrialsWhenShort = 8;

    /// <summary>Long enough for the quests, the tasks and the offers to have read their records.</summary>
    const float SecondsOfPlay = 4;

    Random _random = null!;

    enum Damage
    {
        Truncated,
        Altered,
        Emptied,
        Deleted,
    }

    string Original => Path.Combine(Game.DataDirectory, "original");

    [FaultCheck("damaged-files")]
    void LoseNothingWithOneFile()
    {
        var files = ArrangeOriginal();
        // Read while the save is still whole, as the measure for every trial below.
        var whole = ReadRecords(files);
        TryEach(
            [.. from file in files from damage in Enum.GetValues<Damage>() select (file, damage)],
            trial =>
            {
                Spoil(trial.file, trial.damage);
                Assert.Equal(whole, ReadRecords(files));
                // A deleted file leaves nothing to set aside; any other damage leaves one file.
                // The count starts from zero each time because restoring the copy removes the
                // whole folder, set-aside files included.
                Assert.Equal(trial.damage == Damage.Deleted ? 0 : 1, CountSetAside());
                Assert.All(files, file => Assert.True(File.Exists(Path.Combine(SavesFolder, file))));

                // Reading has mended the folder, and it is the game that must meet the damage.
                Spoil(trial.file, trial.damage);
                Assert.Equal(1, Continue());
            }
        );
    }

    [FaultCheck("lost-records")]
    void PlayOnWithoutARecord()
    {
        // Files that differ only in extension belong to one record. All of them are spoiled
        // together, so no sound copy is left to restore it from.
        var records = ArrangeOriginal().ToLookup(file => Path.GetFileNameWithoutExtension(file));
        TryEach(
            [.. records.Select(record => record.Key)],
            record =>
            {
                foreach (var file in records[record])
                    Spoil(file, (Damage)_random.Next(Enum.GetValues<Damage>().Length));
                StartAndPlayAnywhere();
            }
        );
    }

    List<string> ArrangeOriginal()
    {
        _random = new(Game.Options.Seed);
        ArrangeLateGame();
        CopyFiles(SavesFolder, Original);
        // The system promises no order for the files, so they are sorted; otherwise one seed could
        // give different trials.
        return [.. Directory.GetFiles(Original).Select(file => Path.GetFileName(file)).Order()];
    }

    void TryEach<T>(T[] trials, Action<T> attempt)
    {
        _random.Shuffle(trials);
        // A short run takes the first eight after shuffling, so it needs at least eight trials.
        var chosen = Game.Options.IsShort ? trials[..TrialsWhenShort] : trials;
        foreach (var trial in chosen)
        {
            CopyFiles(Original, SavesFolder);
            try
            {
                attempt(trial);
                Game.Quit();
            }
            catch (Exception failure)
            {
                throw new PlaytestFailure($"{trial}: {failure}");
            }
        }

        Console.WriteLine($"      {chosen.Length} starts on a damaged save");
    }

    /// <summary>
    /// Needs a file of two bytes or more, since the place is never the first byte. With 100 bytes
    /// and place 40, Truncated keeps bytes 0 to 39, and the flipped bit at 40 falls just outside,
    /// so what remains is unaltered. Altered keeps the full length with that one bit wrong.
    /// </summary>
    void Spoil(string file, Damage damage)
    {
        var path = Path.Combine(SavesFolder, file);
        var bytes = File.ReadAllBytes(path);
        var place = _random.Next(1, bytes.Length);
        bytes[place] ^= (byte)(1 << _random.Next(8));
        if (damage == Damage.Deleted)
            File.Delete(path);
        else
            File.WriteAllBytes(
                path,
                damage == Damage.Altered ? bytes : bytes[..(damage == Damage.Emptied ? 0 : place)]
            );
    }

    // Which scene comes depends on what was lost: the menu without a location, the consent panel without preferences.
    void StartAndPlayAnywhere()
    {
        Game.Launch();
        Player.Wait(0.3f);
        if (Player.Sees("FTUE_Header"))
            Player.ClickText("FTUE_Decline");
        Game.Until(() => Stage.ActiveSceneName != nameof(SceneNames.Init));
        Game.Wait(SecondsOfPlay);
        if (Stage.ActiveSceneName != nameof(SceneNames.Main_Menu))
            Assert.True(SaveSystem.Instance.Save());
    }

    /// <summary>
    /// Works on the store directly, so no game may be running, and closes it again for the launch
    /// that follows. File names are escaped record names, so two files of one record yield the same
    /// value twice.
    /// </summary>
    List<string> ReadRecords(List<string> files)
    {
        SaveStore.Open(Game.DataDirectory, BuildSettings.Current.SavePassword);
        var records = files.ConvertAll(file =>
            $"{file}: {SaveStore.Load<object>(Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file)), "lost")}"
        );
        SaveStore.Close();
        return records;
    }

    int CountSetAside() =>
        new DirectoryInfo(Path.Combine(SavesFolder, "damaged")) is { Exists: true } aside ? aside.GetFiles().Length : 0;
}
