/*
 * Plays puzzles, lifts, winches and building sites with the same walking, looking and clicking as
 * the rest of the player, but takes the solutions from the game's own fields. A puzzle must be
 * entered before it is solved: Enter waits for play to begin and the view to settle, and Solve
 * then picks the moves by the puzzle's type. The machine methods do their own walking, and mostly
 * wait for a change in the game's state instead of a fixed time.
 */
namespace Tarnwick.Playtest;

/// <summary>How the simulated player works the puzzles and machines.</summary>
static class PuzzleSolving
{
    /// <summary>Long enough for the camera to glide in and for every puzzle to take input.</summary>
    const float SettlingSeconds = 2.2f;

    extension(SimulatedPlayer player)
    {
        /// <summary>Steps up to the front of a puzzle and presses the interaction key.</summary>
        public SimulatedPlayer Approach(MiniGame puzzle) =>
            player
                .WalkTo(puzzle.Object.ToWorld(Vector3.Back * 1.9f))
                .LookAt(puzzle._interactionCollider.Bounds.Centre)
                .Until(() => player.Offered == InteractionTypes.MiniGame)
                .Press(Key.E);

        public SimulatedPlayer Enter(MiniGame puzzle) =>
            player.Approach(puzzle).Until(() => puzzle.IsPlaying).Wait(SettlingSeconds);

        public SimulatedPlayer DragPiece(SceneObject piece, SceneObject to) =>
            player.Drag(SimulatedPlayer.ScreenPointOf(piece), SimulatedPlayer.ScreenPointOf(to)).Wait(0.5f);

        /// <summary>Finishes a puzzle that has been entered.</summary>
        public SimulatedPlayer Solve(MiniGame puzzle)
        {
            // A puzzle of a type not listed here gets no input; the code merely waits for it to
            // finish.
            switch (puzzle)
            {
                case BatteryMiniGame { _batteries: var (batteries, sockets) }:
                    // Battery and socket are paired by index. A battery whose drag collider is off
                    // is passed over, so three batteries with one disabled need two drags.
                    foreach (
                        var (battery, socket) in batteries.Zip(sockets).Where(pair => pair.First._dragCollider.Enabled)
                    )
                        player.DragPiece(battery.Object, socket);
                    break;
                case ConnectCablesMiniGame cables:
                    foreach (var end in cables._touchPoints.Where(end => end._drawPointCollider.Enabled))
                        player.DragPiece(end.Object, end._targetPoint);
                    break;
                case SafeMiniGame safe:
                    player.TypeCode(safe, safe._dataSaver.Data.Code);
                    break;
                case LockpickingMiniGame door:
                    // The count is taken once, before CurrentLevel changes: five holes at level 2
                    // leave three pins. SetPin reads the level again for each pin.
                    for (int pins = door._holes.Length - door.CurrentLevel; pins > 0; pins--)
                        player.SetPin(door);
                    break;
            }
            return player.Until(() => puzzle.IsFinished).Wait(1);
        }

        public SimulatedPlayer TypeCode(SafeMiniGame safe, IEnumerable<int> digits)
        {
            // Each digit serves as an index into the lock buttons, so it must lie within that
            // array.
            foreach (int digit in digits)
                player.ClickAt(SimulatedPlayer.ScreenPointOf(safe._lockButtons[digit].Object)).Wait(0.1f);
            return player;
        }

        public SimulatedPlayer SetPin(LockpickingMiniGame door)
        {
            // Both are fetched before the mouse goes down, so the comparison stays with this pin
            // even if the level advances.
            var (pin, mark) = (door._holes[door.CurrentLevel], door._holeZones[door.CurrentLevel]);
            // The button is held while the pin turns and let go within 6 degrees of the mark: for
            // a mark at 90, between 84 and 96.
            return player
                .PointAt(new Vector2(Screen.Width * 0.7f, Screen.Height / 2f))
                .Hold(Key.MouseLeft)
                .Until(() => MathF.Abs(pin.LocalEulerAngles.Z - mark.LocalEulerAngles.Z) < 6)
                .Release(Key.MouseLeft)
                .Wait(0.5f);
        }

        // Returns as soon as the lift starts moving; waiting for its arrival is left to the
        // caller.
        public SimulatedPlayer Push(ElevatorControlPanel panel) =>
            player
                .LookAt(panel._button.Position)
                .Until(() => player.Offered == InteractionTypes.Press)
                .Press(Key.E)
                .Until(() => panel._elevator.Data.IsMoving);

        /// <summary>Calls the platform if need be, steps on to it, and off it again at the other end.</summary>
        public SimulatedPlayer Ride(Elevator elevator)
        {
            var platform = elevator._movingPlatform.Object;
            // The halfway height decides the floor: with ends at 0 and 10, feet at 3 count as
            // below. The sign of "ahead" then mirrors the way on and off.
            bool isBelow = player.Feet.Y < (elevator._downPoint.Position.Y + elevator._upPoint.Position.Y) / 2;
            float ahead = isBelow ? 1 : -1;
            // CurrentValue is 0 at the bottom and 1 at the top. The platform is called only if it
            // stands at the other end, from panel 1 below or panel 2 above.
            if (elevator.CurrentValue != (isBelow ? 0 : 1))
            {
                var call = elevator._controlPanels[isBelow ? 1 : 2];
                player
                    .WalkTo(call.Object.ToWorld(Vector3.Back * 1.5f))
                    .Push(call)
                    .Until(() => !elevator.Data.IsMoving, seconds: 20);
            }
            // From below he boards from the platform's back, from above from its front. The last
            // stretch skips route finding, as it leads onto the lift.
            player.WalkTo(platform.ToWorld(Vector3.Back * 4 * ahead)).WalkStraightTo(platform.Position);

            // The first press after a load always means "up".
            for (float start = elevator.CurrentValue; elevator.CurrentValue == start; )
                player.LookAt(elevator._controlPanels[0]._button.Position).Wait(0.4f).Press(Key.E).Wait(0.4f);
            // He must wait for the stop before stepping off, on the side opposite to the one he
            // boarded from.
            return player
                .Until(() => !elevator.Data.IsMoving, seconds: 20)
                .WalkStraightTo(platform.ToWorld(Vector3.Forward * 8 * ahead));
        }

        /// <summary>With a loaded bow or gun in hand.</summary>
        public SimulatedPlayer ShootDown(WinchHolder winch, int ropes = int.MaxValue)
        {
            player.WalkTo(winch.Object.ToWorld(Vector3.Back * 7)).Press(Key.MouseRight).Wait(0.6f);
            // Each knot is shot until its collider goes off, and those already off are skipped
            // without counting towards the number of ropes.
            foreach (var knot in winch._damageTakers.Where(knot => knot._collider.Enabled).Take(ropes))
                player
                    .LookAt(knot.Object.Position)
                    .Wait(0.5f)
                    .Press(Key.MouseLeft)
                    .Until(() => !knot._collider.Enabled)
                    .Wait(2.2f);
            // The right button also ends aiming, so it is pressed only if he still aims; otherwise
            // it could raise the weapon again.
            if (PlayerManager.Instance.Object.Require<ShootHandler>().IsAiming)
                player.Press(Key.MouseRight);
            return player.Until(() => winch._collectableWhinchRb.IsKinematic);
        }

        /// <summary>Hands over so many units of material.</summary>
        public SimulatedPlayer Deliver(BuildableObject bridge, int units)
        {
            player.WalkTo(bridge.Object.ToWorld(Vector3.Back * 2.2f)).LookAt(bridge._activeCollider.Bounds.Centre);
            // One press per unit, each only once the site offers the interaction again. Zero units
            // just brings him to the site.
            for (int i = 0; i < units; i++)
                player.Until(() => player.Offered == InteractionTypes.MiniGame).Press(Key.E).Wait(0.35f);
            return player;
        }
    }
}
