/*
 * Checks the objects that carry the story: the safe, the ropes, the ice, the elevator and the
 * bridge. Begin starts the game at a given quest and, where a test needs an earlier state, takes
 * an action that writes the save record the object then loads. Where a process has to finish, the
 * tests wait for the game's state and not for a fixed time.
 */
namespace Tarnwick.Tests;

public class QuestObjectTests : GameTest
{
    [Fact]
    public void A_code_has_different_digits_never_a_nine_and_no_leading_zero()
    {
        // The lengths run from 1 to 9. A code of nine digits has to use each of 0 to 8 once, so no
        // longer code could keep its digits different.
        foreach (var code in Enumerable.Range(0, 200).Select(i => PasswordGenerator.GeneratePassword(1 + i % 9)))
            Assert.True(code[0] != 0 && code.Max() < 9 && code.Distinct().Count() == code.Length, string.Concat(code));
    }

    [Fact]
    public void The_safe_keeps_its_goods_until_it_is_solved_and_then_gives_way_to_them()
    {
        var safe = Begin<SafeMiniGame>(StoryQuest.OpenSafe);
        // Exactly the number asked for, so a count of zero at the end shows that the notes were
        // used up.
        PlayerManager.Instance.Inventory.Add(Items.CipherNote, safe._itemsToCheck.Counts[0]);

        Assert.True(safe.TryToEnterMiniGame());
        Player.Wait(0.2f).Press(Key.Escape).Wait(1);
        // Leaving early opens nothing and leaves no key pressed, so the second attempt starts
        // afresh.
        Assert.False(safe._safeContainer.Enabled || safe._lockButtons.Any(key => key._buttonPressed.Enabled));
        safe.TryToEnterMiniGame();
        Player.Wait(1).Solve(safe);

        Assert.True(safe._safeContainer.Enabled && !safe._safeCollider.Enabled);
        Assert.Equal(0, PlayerManager.Instance.Inventory.GetItemCount(Items.CipherNote));
    }

    [Fact]
    public void A_rope_that_was_cut_before_a_reload_stays_cut()
    {
        var winch = Begin<WinchHolder>(
            StoryQuest.ShootRopes,
            () =>
                SaveStore.Save(WinchHolder.SaveFilename, new DestroyableData { IsDestroyedPart = [true, false, false] })
        );

        Assert.Equal([false, true, true], winch._damageTakers.Select(knot => knot._collider.Enabled));
    }

    [Fact]
    public void Older_saves_of_the_ice_are_read_and_it_freezes_back_without_a_fire()
    {
        var ice = Begin<HeatableObject>(
            StoryQuest.ThawEngine,
            () => SaveStore.Save(HeatableObject.SaveFilename, new HeatableData { LeftTime = 100 })
        );
        // The record sets only LeftTime. It rises while no fire burns, so a few minutes may have
        // been added by now; passing 111 then proves that the ice goes on freezing.
        Assert.InRange(ice.LeftTime, 100, 110);

        Game.Until(() => ice.LeftTime > 111, seconds: 60);
    }

    [Fact]
    public void A_restart_in_the_middle_of_the_thaw_finds_the_pit_burning_and_the_ice_as_thawed()
    {
        const int MinutesOfAPause = 3;

        var ice = Begin<HeatableObject>(StoryQuest.ThawEngine);
        Assert.True(Pit().TryAddHealth(BonfireFuelTypes.Coal));
        // More than five minutes must have thawed, so that a thaw put back to its start by the
        // restart would fall outside the range checked below.
        Game.Until(() => ice.LeftTime < ice._gameHoursToHeat * 60 - 5, seconds: 60);
        SaveSystem.Instance.Save();
        var (fuel, thaw) = (Pit()._health.CurrentHealth, ice.LeftTime);

        Game.RestartInto(SceneNames.SCENE_05);
        ice = Stage.Find<HeatableObject>()!;

        Assert.InRange(Pit()._health.CurrentHealth, fuel - MinutesOfAPause, fuel);
        Assert.InRange(ice.LeftTime, thaw - MinutesOfAPause, thaw);
        // Goes below what the range above allows, which proves that the thaw is still running.
        Game.Until(() => ice.LeftTime < thaw - MinutesOfAPause, seconds: 60);

        // Looked up at each call and measured from the current ice, so after the restart it finds
        // the fire of the new scene.
        Bonfire Pit() =>
            Stage.FindAll<Bonfire>().MinBy(fire => Vector3.Distance(fire.Object.Position, ice.Object.Position))!;
    }

    [Fact]
    public void A_saved_run_of_the_elevator_goes_on_after_loading()
    {
        var elevator = Begin<Elevator>(
            StoryQuest.ReachBridge,
            () =>
                SaveStore.Save(
                    Elevator.SaveFilename,
                    new ElevatorData
                    {
                        IsMoving = true,
                        MovingUp = true,
                        MovingValue = 0.3f,
                    }
                )
        );

        Game.Until(() => !elevator.Data.IsMoving);

        Assert.Equal(1, elevator.CurrentValue);
    }

    [Theory]
    [InlineData(StoryQuest.OpenSafe, false)]
    [InlineData(StoryQuest.CrossBridge + 1, true)]
    internal void With_the_story_elsewhere_the_elevator_works_only_once_it_has_been_mended(StoryQuest quest, bool works)
    {
        Game.StartAtQuest(quest, scene: SceneNames.SCENE_05);

        Assert.All(Stage.Find<Elevator>()!._controlPanels, panel => Assert.Equal(works, panel._collider.Enabled));
    }

    [Fact]
    public void The_elevator_will_not_be_called_down_on_a_player_it_has_already_stopped_for()
    {
        var elevator = Begin<Elevator>(
            StoryQuest.ReachBridge,
            () => SaveStore.Save(Elevator.SaveFilename, new ElevatorData { MovingValue = 0.5f })
        );
        Game.Teleport(Quarry.Elevator);

        // The second call shows that the platform does not creep lower each time it is called.
        for (int call = 0; call < 2; call++)
        {
            elevator._controlPanels.Single(panel => panel.Type == ElevatorControlMovementType.Down).Press();
            Game.Until(() => !elevator.Data.IsMoving);
            Assert.InRange(elevator.CurrentValue, 0.2f, 0.4f);
        }
    }

    [Fact]
    public void A_rider_who_stays_aboard_to_the_end_stops_riding_when_he_steps_off()
    {
        var elevator = Begin<Elevator>(StoryQuest.ReachBridge);
        var (platform, ride) = (elevator._movingPlatform.Object, elevator._controlPanels[0]);
        Game.Teleport(Quarry.Elevator.Moved(0, -4));

        Player.WalkStraightTo(platform.ToWorld(new(1.2f, 0, 0.2f)));
        // The same panel sends the platform up to 1 and then back to 0, with the player aboard for
        // both runs.
        foreach (var end in (float[])[1, 0])
        {
            Player.Push(ride).Until(() => !elevator.Data.IsMoving, seconds: 20);
            Assert.Equal(end, elevator.CurrentValue);
        }
        Player.WalkStraightTo(Quarry.Elevator.At(0, -4).OnMap).Wait(0.5f);

        // Still smoothed for riding, the view would judder for the rest of the visit.
        Assert.True(PlayerManager.Instance.Body.Object.Require<Body>().Interpolate);
    }

    [Fact]
    public void With_sound_off_the_winch_is_fitted_and_the_bridge_is_built_in_silence()
    {
        var bridge = Begin<BuildableObject>(StoryQuest.MendBridge);
        var elevator = Stage.Find<Elevator>()!;
        Settings.Instance.Data.Sound = false;

        bridge.AddItem(bridge.GetCurrentRequiredItem()![0], 1);
        // Hands over the elevator's own trigger number, so the winch is fitted without playing up
        // to that quest.
        elevator.OnNewQuest(new Quest(), elevator._enableWinchQuestNumber);

        Assert.True(bridge._openedObjects[0].ActiveSelf);
        Assert.False(bridge._audioSource.IsPlaying || elevator._elevatorMoveAudiosource.IsPlaying);
    }

    /// <summary>
    /// The scene of the quest must hold a T, or the result is null despite the return type.
    /// </summary>
    T Begin<T>(StoryQuest quest, Action? arrange = null)
        where T : class
    {
        Game.StartAtQuest(quest, arrange: arrange);
        return Stage.Find<T>()!;
    }
}
