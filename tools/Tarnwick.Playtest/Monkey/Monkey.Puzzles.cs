namespace Tarnwick.Playtest;

sealed partial class Monkey
{
    static Vector2 PointOf(SceneObject piece) => SimulatedPlayer.ScreenPointOf(piece);

    /// <summary>Tries a puzzle's own pieces: mostly as roughly as a player who has half read the rules, now and then by them.</summary>
    void WorkPuzzle(MiniGame puzzle)
    {
        if (dice.Next(4) == 0)
        {
            PlayByTheRules(puzzle);
            return;
        }
        switch (puzzle)
        {
            case SafeMiniGame safe:
                Click(PointOf(dice.OneOf(safe._lockButtons).Object));
                break;
            case LockpickingMiniGame:
                PressAndHold(new(Screen.Width * dice.Between(0.2f, 0.8f), Screen.Height * dice.Between(0.3f, 0.7f)));
                break;
            case BatteryMiniGame { _batteries: var (batteries, sockets) }:
                var battery = dice.Next(batteries.Length);
                var socket = dice.Next(2) == 0 ? battery : dice.Next(sockets.Length);
                Drag(PointOf(batteries[battery].Object), PointOf(sockets[Math.Min(socket, sockets.Length - 1)]));
                break;
            case ConnectCablesMiniGame { _touchPoints: var ends }:
                var end = dice.OneOf(ends);
                Drag(
                    PointOf(end.Object),
                    PointOf(dice.Next(2) == 0 ? end._targetPoint : dice.OneOf(ends)._targetPoint)
                );
                break;
        }
    }

    /// <summary>As a player who has read the rules on the screen and looks at what they say: colours, marks, the clue.</summary>
    void PlayByTheRules(MiniGame puzzle)
    {
        switch (puzzle)
        {
            case SafeMiniGame safe:
                TryEveryOrder(safe);
                break;
            case LockpickingMiniGame door:
                Note("pick the lock pin by pin");
                // A steady hand mostly, and now and then a slip that costs a pin.
                for (var tries = 0; tries < 8 && door.IsPlaying; tries++)
                    LetGoNearTheMark(door, within: dice.Next(5) == 0 ? dice.Between(0, 40) : dice.Between(0, 12));
                break;
            case BatteryMiniGame { _batteries: var (batteries, sockets) }:
                Note("put each battery in the socket of its colour");
                foreach (var (battery, socket) in batteries.Zip(sockets))
                    if (puzzle.IsPlaying && battery.Object.Parent != socket)
                        Drag(PointOf(battery.Object), PointOf(socket), isDeliberate: true);
                break;
            case ConnectCablesMiniGame { _touchPoints: var ends }:
                Note("draw each plug across to the terminal of its colour");
                foreach (var end in ends)
                    if (puzzle.IsPlaying && end._drawPointCollider.Enabled)
                        DrawAcross(PointOf(end.Object), PointOf(end._targetPoint));
                break;
        }
        game.Wait(0.5f);
    }

    // A plug left straight below or above its terminal is first drawn out to the side, since the cable will not
    // bend straight up or down.
    void DrawAcross(Vector2 plug, Vector2 terminal)
    {
        const float SidewaysShare = 0.15f;

        var across = MathF.Abs(terminal.X - plug.X) < Screen.Width * SidewaysShare;
        var side = new Vector2(Screen.Width / 2f + (Screen.Width / 2f - terminal.X), (plug.Y + terminal.Y) / 2);
        Drag(plug, terminal, isDeliberate: true, via: across ? side : null);
    }

    // The slip shows the digits but not their order: he keys in one order after another until the door swings open,
    // then takes what lies inside.
    void TryEveryOrder(SafeMiniGame safe)
    {
        if (Stage.Find<SafeMiniGameUI>() is not { _passwordNumbers.Value: var clue })
            return;
        int[] digits =
        [
            .. clue[LocalizationIDs.MiniGame_Safe_Password.Text().Length..]
                .Where(char.IsAsciiDigit)
                .Select(c => c - '0'),
        ];
        Note($"read the digits {string.Join(", ", digits)} and try their orders");
        var display = safe._lockDisplay._displayText;
        bool IsClear() => !safe.IsPlaying || display.Value.All(shown => shown == '*');
        foreach (var order in OrdersOf(digits).OrderBy(_ => dice.Next()))
        {
            // A try half keyed in by the fumbling before is finished off with whatever keys are still up.
            for (var key = 0; key < digits.Length && !IsClear(); key++)
                if (safe._lockButtons.FirstOrDefault(up => up._buttonPressed.Enabled) is { } up)
                    Click(PointOf(up.Object), times: 1);
            var keys = order.Select(digit => safe._lockButtons[digit]).ToList();
            if (!game.Happens(() => IsClear() && keys.All(key => key._buttonPressed.Enabled), 2) || !safe.IsPlaying)
                break;
            foreach (var key in keys)
                Click(PointOf(key.Object), times: 1);
            // The display shows the whole try for a moment before it clears or the door opens.
            game.Happens(IsClear, 1);
        }
        if (safe.IsFinished && dice.Next(2) == 0)
        {
            GoFor(safe._safeContainer.Object);
            Tap(Key.E);
        }
    }

    static IEnumerable<int[]> OrdersOf(int[] digits) =>
        digits is [_, _, ..]
            ? digits.SelectMany(
                (first, i) => OrdersOf([.. digits[..i], .. digits[(i + 1)..]]).Select(rest => (int[])[first, .. rest])
            )
            : [digits];

    // A player watching the pin lets go somewhere near its mark, and as often a little off it.
    void LetGoNearTheMark(LockpickingMiniGame door, float within)
    {
        const float MostSeconds = 7;

        // The pick slides in and the mark lights up before the pin will take a turn.
        if (!game.Happens(() => !door.IsPlaying || door._holeZones[door.CurrentLevel].ActiveInHierarchy, 2))
            return;
        game.Wait(0.4f);
        Note($"turn the pin to within {within:F0} degrees of its mark");
        PointAt(new(Screen.Width * 0.7f, Screen.Height / 2f));
        player.Hold(Key.MouseLeft);
        for (var end = game.SecondsPlayed + MostSeconds; game.SecondsPlayed < end && door.IsPlaying; game.Step())
        {
            var (pin, mark) = (door._holes[door.CurrentLevel], door._holeZones[door.CurrentLevel]);
            if (MathF.Abs(Maths.DeltaAngle(pin.LocalEulerAngles.Z, mark.LocalEulerAngles.Z)) < within)
                break;
        }
        player.Release(Key.MouseLeft);
        game.Step();
    }
}
