/*
 * Puts the game through each kind of disk fault and counts in _lastSaved which save must come
 * back. StartOn has the fault in place before the game starts; StrikeDuringPlay brings it in
 * later, lifts it and saves for real. Each method quits its game, so the next start reads from
 * disk what really got there.
 */
namespace Tarnwick.Playtest;

/// <summary>A disk that refuses: the player is told, the last save stays whole, and saving works again afterwards.</summary>
sealed class FailingWrites : FaultScript
{
    /// <summary>
    /// Begins at 1, the number ArrangeLateGame leaves, and rises only when a save succeeds.
    /// </summary>
    int _lastSaved = 1;

    [FaultCheck("failing-writes")]
    void SaveOnBadDisks()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlaytestFailure("writes can only be made to fail on Linux");

        ArrangeLateGame();
        foreach (var fault in new[] { Full, NearlyFull, ReadOnly })
        {
            StartOn(fault);
            StrikeDuringPlay(fault);
        }

        // This fault strikes only during play: with the folder moved away, StartOn could not get
        // the last save back.
        StrikeDuringPlay(Unplugged);
        FillUpBehindTheSave();
    }

    static IDisposable Full() => DiskFault.NoFileLongerThan(0);

    /// <summary>
    /// Unlike a limit of 0, this lets short files through whole and stops longer ones at byte 1500.
    /// </summary>
    static IDisposable NearlyFull() => DiskFault.NoFileLongerThan(1500);

    IDisposable ReadOnly() => DiskFault.ReadOnly(Game.DataDirectory);

    IDisposable Unplugged() => DiskFault.Missing(SavesFolder);

    void StartOn(Func<IDisposable> fault)
    {
        using (fault())
        {
            Assert.Equal(_lastSaved, Continue());
            SaveInVain();
            Game.Quit();
        }
    }

    void StrikeDuringPlay(Func<IDisposable> fault)
    {
        Assert.Equal(_lastSaved, Continue());
        using (fault())
            SaveInVain();
        // SaveInVain has already written the next number into the game, so this click stores it
        // and the count may rise by one.
        Player.ClickText("Pause_Save").UntilSees("Pause_SaveDone");
        _lastSaved++;
        Game.Quit();
    }

    // The save itself gets through, and only the copying into each record's own file finds no room.
    void FillUpBehindTheSave()
    {
        Assert.Equal(_lastSaved, Continue());
        Game.Quit();
        // Every write to /dev/full fails for want of space, so whatever goes through this name is
        // refused while the rest of the folder still works.
        var draft = File.CreateSymbolicLink(Path.Combine(SavesFolder, "draft"), "/dev/full");
        Continue();
        Assert.True(SaveNumbered(++_lastSaved));
        Game.Quit();
        Assert.Equal(_lastSaved, Continue());
        Game.Quit();

        draft.Delete();
        Assert.Equal(_lastSaved, Continue());
        Game.Quit();
        Assert.Empty(Directory.GetFiles(SavesFolder, "*.journal"));
    }

    void SaveInVain()
    {
        var wasShownAsSaved = false;
        SaveSystem.OnSaveWritten += () => wasShownAsSaved = true;
        SaveNumber.Write(_lastSaved + 1);
        // The extra half second gives a false report of success time to show up.
        Player.Press(Key.Escape).ClickText("Pause_Save").UntilSees("Thought_SaveFailed").Wait(0.5f);
        Assert.False(wasShownAsSaved || Player.Sees("Pause_SaveDone"));
    }
}
