/*
 * Tries each of the mini games the way a fumbling player would: refused without what it needs,
 * played wrongly, left halfway, and finally solved. Leaving must undo the unfinished work, while a
 * solved puzzle must move the story on by one quest and stay solved after a return. The cables
 * take up the quest that the batteries leave behind; the later puzzles each start over at their
 * own quest.
 */
namespace Tarnwick.Playtest;

sealed class Puzzles : WorldScript
{
    [Playthrough("puzzles")]
    void Play()
    {
        Batteries();
        Cables();
        CablesByNight();
        Safe();
        Lock();
    }

    void Batteries()
    {
        Game.StartAtQuest(StoryQuest.InsertBatteries, Valley.Transformer.Moved(0, -5));
        var batteries = Lay(Items.Battery, 3, Valley.Transformer.Moved(2, -6));
        var puzzle = The<BatteryMiniGame>();
        var (pieces, sockets) = puzzle._batteries;

        BeRefused(puzzle).PickUp(batteries).Enter(puzzle);
        // Noted once the puzzle is open, to show below that the game's clock stands still while it
        // is played.
        int minute = TimeSystem.Instance.GetMinutesSinceStart();
        Game.Shot("batteries");
        // A battery dropped on the wrong socket goes back to the panel; only its own socket keeps
        // it.
        Player.DragPiece(pieces[0].Object, sockets[1]);
        Assert.Equal(puzzle._batteriesPanel, pieces[0].Object.Parent);
        Player.DragPiece(pieces[0].Object, sockets[0]).Wait(5);
        Assert.Equal((sockets[0], minute), (pieces[0].Object.Parent, TimeSystem.Instance.GetMinutesSinceStart()));
        Leave(puzzle);
        // Leaving unsolved puts even a rightly placed battery back.
        Assert.Equal(puzzle._batteriesPanel, pieces[0].Object.Parent);

        SolveAndComeBack(puzzle);
        Assert.True(
            The<BatteryMiniGame>() is { IsFinished: true, _onLight.ActiveSelf: true, _audioSource.IsPlaying: true }
        );
    }

    void Cables()
    {
        var puzzle = The<ConnectCablesMiniGame>();
        var end = puzzle._touchPoints[0];
        Player.WalkTo(Valley.Junction.At(0, -4)).LookAt(puzzle.Object.Position + Vector3.Up * 1.5f);
        Game.Shot("sparks");

        Player.Enter(puzzle);
        var plug = SimulatedPlayer.ScreenPointOf(end.Object);
        // Lets go of the plug away from any target, and the cable must shrink back to its single
        // starting point.
        Player.Drag(plug, plug - new Vector2(0, 400));
        Assert.Single(end._splineMesh.Points);
        Player.DragPiece(end.Object, end._targetPoint);
        // A plug that has reached its target can no longer be grabbed.
        Assert.False(end._drawPointCollider.Enabled);
        Game.Shot("cables");
        Leave(puzzle);
        Assert.True(puzzle._notConnectedFX.ActiveSelf && end._splineMesh.Points.Count == 1);

        SolveAndComeBack(puzzle);
        Assert.True(The<ConnectCablesMiniGame>() is { IsFinished: true, _notConnectedFX.ActiveSelf: false });
        Player
            .WalkTo(Valley.Junction.At(0, -2.2))
            .LookAt(The<ConnectCablesMiniGame>().Object.Position + Vector3.Up * 1.5f);
        Game.Shot("cables-mended");
    }

    void CablesByNight()
    {
        StartOver(StoryQuest.MendLine, Valley.Junction.Moved(0, -3));
        // Hour 28.5 is half past four on the second day. The puzzle refuses until the clock
        // reaches five, and then opens.
        BeginAt(hour: 24 + 4.5f);
        var puzzle = The<ConnectCablesMiniGame>();
        BeRefused(puzzle).Until(() => TimeSystem.Instance.ActiveHour == 5, seconds: 30).Enter(puzzle);
    }

    void Safe()
    {
        StartOver(StoryQuest.OpenSafe, Checkpoint.Office);
        var puzzle = The<SafeMiniGame>();
        // Lays exactly as many notes as the puzzle checks for.
        var notes = Lay(Items.CipherNote, puzzle._itemsToCheck.Counts[0], Checkpoint.Office.Moved(1, -1));
        var (code, display) = (puzzle._dataSaver.Data.Code, puzzle._lockDisplay._displayText);

        // The code typed backwards must be wrong, which holds as long as it does not read the same
        // both ways. Enumerable.Reverse leaves the code itself untouched.
        BeRefused(puzzle).PickUp(notes).Enter(puzzle).TypeCode(puzzle, Enumerable.Reverse(code)).Wait(0.5f);
        Assert.Equal(("***", false), (display.Value, puzzle.IsFinished));
        // The same digit twice counts once: a code beginning with 4 shows 4**, not 44*.
        Player.TypeCode(puzzle, [code[0], code[0]]).Wait(0.3f);
        Assert.Equal($"{code[0]}**", display.Value);
        Game.Shot("safe");
        Leave(puzzle);
        Assert.Equal("***", display.Value);

        SolveAndComeBack(puzzle);
        // The return replaces the scene's objects, so the puzzle is looked up again before its
        // display and door are read.
        puzzle = The<SafeMiniGame>();
        Assert.Equal(string.Concat(code), puzzle._lockDisplay._displayText.Value);
        Assert.Equal(270, puzzle._safeDoor.LocalEulerAngles.Y, 0.5f);
        Game.Shot("safe-open");
        Player.Use(puzzle._safeContainer).Until(() => !Input.IsPointerCaptured);
    }

    void Lock()
    {
        StartOver(StoryQuest.PickLock, Checkpoint.Hall);
        var knife = Lay(Items.Knife, 1, Checkpoint.Hall.Moved(0, -2));
        var puzzle = The<LockpickingMiniGame>();

        BeRefused(puzzle).PickUp(knife).Enter(puzzle).SetPin(puzzle);
        Assert.Equal(1, puzzle.CurrentLevel);
        Game.Shot("lock");
        // Forcing the lock at the second pin loses the first as well, and the level falls from 1
        // to 0.
        Player.Hold(Key.MouseLeft, 0.6f).Wait(0.5f);
        Assert.Equal(0, puzzle.CurrentLevel);
        Player.SetPin(puzzle);
        Leave(puzzle);
        Assert.Equal(0, puzzle.CurrentLevel);

        SolveAndComeBack(puzzle);
        Game.Shot("door-open");
        Player.WalkTo(Checkpoint.LockedDoor.At(0, 2));
    }

    /// <summary>
    /// Needs a puzzle whose conditions are not yet met. It gives back the player, so the missing
    /// item can be fetched in the same chain.
    /// </summary>
    SimulatedPlayer BeRefused(MiniGame puzzle)
    {
        Player.Wait(8).Approach(puzzle).UntilSees(puzzle.NotReadyCode);
        Assert.False(puzzle.IsPlaying);
        return Player;
    }

    /// <summary>
    /// Waits for the pointer to be captured again, since until then he cannot walk or look around.
    /// </summary>
    void Leave(MiniGame puzzle) =>
        Player.Press(Key.Escape).Until(() => !puzzle.IsPlaying && Input.IsPointerCaptured).Wait(1);

    void SolveAndComeBack(MiniGame puzzle)
    {
        // Read before solving, so the step of exactly one quest can be checked before the restart.
        var quest = CurrentQuest;
        Player.Enter(puzzle).Solve(puzzle).Wait(2);
        Assert.Equal(quest + 1, CurrentQuest);
        ComeBack();
    }
}
