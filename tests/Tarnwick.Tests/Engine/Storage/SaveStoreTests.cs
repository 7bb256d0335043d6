/*
 * Puts the static SaveStore and Preferences through what can befall a save: a restart, damaged
 * bytes, a power cut, a refused write. The constructor opens the store before each case, and
 * Reopen stands in for the next start of the game. Record and journal bytes are rewritten only
 * between Close and Reopen. SaveGame and AssertGameIs work as a pair: the first writes a numbered
 * game in one Together call, and the second demands that its parts all carry that number, so a
 * mixture of two saves fails.
 */
namespace Tarnwick.Tests;

public sealed class SaveStoreTests : GameTest
{
    const string Password = "0123456789";

    public SaveStoreTests() => Reopen();

    string Folder => Path.Combine(Game.DataDirectory, "saves");
    /// <summary>
    /// Directory.GetFiles throws if the folder is missing, so this can be asked only once something
    /// has been set aside.
    /// </summary>
    string[] SetAside => Directory.GetFiles(Path.Combine(Folder, "damaged"));

    [Fact]
    public void Records_and_preferences_come_back_in_the_next_process_and_are_not_readable_on_disk()
    {
        var camp = new Camp
        {
            Name = "secret place",
            At = new(1.5f, -2, float.NegativeInfinity),
            Lit = new(2026, 1, 2, 3, 4, 5),
            Flags = [true, false],
        };
        SaveStore.Save("Camp", camp);
        SaveStore.Save("Gone", 1);
        SaveStore.Delete("Gone");
        Preferences.SetString("Key", "secret words");
        Preferences.SetInt("Changed", 1);
        // The float replaces the integer under the same key, so GetInt below gives its own default
        // of -1.
        Preferences.SetFloat("Changed", 0.25f);
        Reopen();

        Assert.Equivalent(camp, SaveStore.Load("Camp", new Camp()));
        Assert.False(SaveStore.Exists("Gone"));
        Assert.Equal(
            ("secret words", 0.25f, -1),
            (Preferences.GetString("Key"), Preferences.GetFloat("Changed"), Preferences.GetInt("Changed", -1))
        );
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain("secret", File.ReadAllText(file)));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("altered")]
    [InlineData("swapped")]
    public void A_damaged_file_is_set_aside_for_its_spare_and_then_for_the_default(string damage)
    {
        SaveStore.Save("A", 1);
        SaveStore.Save("B", 2);
        SaveStore.Close();
        var good = File.ReadAllBytes(FileOf("A.sav"));
        // Altered flips the bits of the last byte. Swapped falls to the last arm and takes B's
        // file, which is sound in itself but belongs to another record.
        byte[] bad = damage switch
        {
            "cut short" => good[..^1],
            "emptied" => [],
            "altered" => [.. good[..^1], (byte)~good[^1]],
            _ => File.ReadAllBytes(FileOf("B.sav")),
        };

        Assert.Equal(1, LoadAfterWriting(bad, "A.sav"));
        Assert.Equal(bad, File.ReadAllBytes(Assert.Single(SetAside)));
        // Only the spare is bad this time, so the answer of 1 shows that A.sav was made whole
        // again by the load before.
        Assert.Equal(1, LoadAfterWriting(bad, "A.spare"));
        Assert.Equal(-1, LoadAfterWriting(bad, "A.sav", "A.spare"));
        // One file comes from the first load, one from the second and two from the third, where
        // both were bad and only the default was left.
        Assert.Equal(4, SetAside.Length);
        Assert.Contains(Game.Logged, line => line.Contains("A.sav is damaged"));
    }

    [Fact]
    public void A_record_of_another_shape_gives_the_default_and_is_kept()
    {
        // A bare number is stored soundly but cannot be read as a Camp.
        SaveStore.Save("Camp", 7);
        Assert.Equal("default", SaveStore.Load("Camp", new Camp { Name = "default" }).Name);
        Assert.Single(SetAside);
    }

    // Read while a scene is built on another thread: only the game's thread reports and sets aside.
    [Fact]
    public void A_quiet_read_leaves_a_record_of_another_shape_for_the_ordinary_load()
    {
        SaveStore.Save("Camp", 7);
        SaveStore.Save("Den", new Camp { Name = "den" });

        // A missing record gives the default, but one of the wrong shape gives null, so the caller
        // can tell the two apart.
        Assert.Equal(
            ("den", "default", null),
            (
                SaveStore.LoadQuietly("Den", new Camp())?.Name,
                SaveStore.LoadQuietly("Nowhere", new Camp { Name = "default" })?.Name,
                SaveStore.LoadQuietly("Camp", new Camp())
            )
        );
        Assert.False(Directory.Exists(Path.Combine(Folder, "damaged")));
        SaveStore.Load("Camp", new Camp());
        Assert.Single(SetAside);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 2)]
    public void A_save_that_is_cut_off_leaves_the_old_game_or_the_new_one_whole(float shareWritten, int survivor)
    {
        SaveGame(1);
        // Files the first game before the folder is blocked, so that the single journal found
        // below belongs to the second.
        Reopen();

        // With its draft's name taken, nothing can be filed: the folder stays as a power cut would leave it.
        var obstacle = Directory.CreateDirectory(FileOf("draft"));
        SaveGame(2);
        SaveStore.Close();
        obstacle.Delete();
        var journal = Assert.Single(Directory.GetFiles(Folder, "*.journal"));
        var bytes = File.ReadAllBytes(journal);
        // Only a share of 1 keeps the whole journal, so half of it must count for nothing and
        // leave game 1 standing.
        File.WriteAllBytes(journal, bytes[..(int)(bytes.Length * shareWritten)]);

        Reopen();
        AssertGameIs(survivor);
        // The second start has no journal to lean on, so it shows that the first one left the
        // files themselves whole.
        Reopen();
        AssertGameIs(survivor);
        Assert.Empty(Directory.GetFiles(Folder, "*.journal"));
    }

    [Fact]
    public void A_save_carries_the_earlier_changes_that_a_power_cut_could_still_take()
    {
        var obstacle = Directory.CreateDirectory(FileOf("draft"));
        SaveStore.Save("Pack", 1);
        SaveGame(1);
        SaveStore.Close();
        obstacle.Delete();
        // Empties the journal whose name sorts first. The game must come back from what is left.
        File.WriteAllBytes(Directory.GetFiles(Folder, "*.journal").Min()!, []);

        Reopen();
        AssertGameIs(1);
    }

    [Fact]
    public void A_save_that_is_cut_off_between_its_files_is_finished_at_the_next_start()
    {
        SaveGame(1);
        Reopen();
        // The file has to go before a folder can take its name. That folder stops the second save
        // from being filed in full, and the next opening has to finish the work.
        File.Delete(FileOf("Pack.spare"));
        var obstacle = Directory.CreateDirectory(FileOf("Pack.spare"));
        SaveGame(2);
        SaveStore.Close();
        obstacle.Delete();

        Reopen();
        AssertGameIs(2);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_refused_write_says_so_keeps_the_last_save_and_goes_with_the_next(bool savesAgain, int survivor)
    {
        SaveGame(1);
        Reopen();
        Directory.Move(Folder, Folder + " unplugged");
        Assert.False(SaveGame(2));
        Directory.Move(Folder + " unplugged", Folder);
        // This save brings nothing of its own, so finding game 2 afterwards shows that the refused
        // changes were held and went along with it. Without it, reopening drops them and game 1 is
        // back.
        if (savesAgain)
            Assert.True(SaveStore.Together(() => { }));

        Reopen();
        AssertGameIs(survivor);
    }

    [Fact]
    public void Half_of_a_save_that_threw_never_reaches_the_disk()
    {
        SaveGame(1);
        Assert.Throws<InvalidOperationException>(() =>
            SaveStore.Together(() =>
            {
                SaveStore.Save("Pack", 2);
                throw new InvalidOperationException();
            })
        );
        // A later, successful save must not carry along the Pack value that was set before the
        // throw.
        SaveStore.Save("Unrelated", 1);

        Reopen();
        AssertGameIs(1);
    }

    [Theory]
    [InlineData("../../outside")]
    [InlineData("..\\outside")]
    [InlineData("/tmp/outside")]
    [InlineData("..")]
    [InlineData("Lamp (1.5, 2):é%41")]
    public void Any_identifier_stays_inside_the_folder(string identifier)
    {
        SaveStore.Save(identifier, 5);
        Reopen();
        Assert.Equal(5, SaveStore.Load(identifier, 0));
        // The two files are the record and its spare. A file that landed elsewhere would lower the
        // count.
        Assert.Equal(2, Directory.GetFiles(Folder).Length);
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused_in_one_line()
    {
        // The store opened by the constructor still holds this directory.
        var refusal = Assert.Throws<StartupException>(() => new SaveDirectory(Game.DataDirectory, Password));
        Assert.Equal($"Another copy of the game is already using {Game.DataDirectory}.", refusal.Message);
    }

    /// <summary>
    /// Returns what Together returns, which is false when the write is refused. Game 2 deletes
    /// Fire1 and adds Fire2, so the fires tell the games apart, while game 1 deletes a Fire0 that
    /// was not there.
    /// </summary>
    static bool SaveGame(int number) =>
        SaveStore.Together(() =>
        {
            SaveStore.Save("Place", number);
            SaveStore.Save("Pack", number);
            SaveStore.Delete($"Fire{number - 1}");
            SaveStore.Save($"Fire{number}", true);
            Preferences.SetInt("Time", number);
        });

    static void AssertGameIs(int number) =>
        Assert.Equal(
            (number, number, number, number == 1, number == 2),
            (
                SaveStore.Load("Place", 0),
                SaveStore.Load("Pack", 0),
                Preferences.GetInt("Time"),
                SaveStore.Exists("Fire1"),
                SaveStore.Exists("Fire2")
            )
        );

    string FileOf(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// Often called while the store is still open, so Open itself has to let go of the earlier hold
    /// on the directory.
    /// </summary>
    void Reopen() => SaveStore.Open(Game.DataDirectory, Password);

    int LoadAfterWriting(byte[] bytes, params string[] files)
    {
        SaveStore.Close();
        Array.ForEach(files, file => File.WriteAllBytes(FileOf(file), bytes));
        Reopen();
        return SaveStore.Load("A", -1);
    }

    sealed class Camp
    {
        public string Name = "";
        public Vector3 At;
        public DateTime Lit;
        public bool[] Flags = [];
    }
}
