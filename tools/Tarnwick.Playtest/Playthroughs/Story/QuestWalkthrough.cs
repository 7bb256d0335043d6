/*
 * Solves the story's quests with the simulated player. PlayThrough repeats PlayCurrent, which
 * travels to the right scene, waits for the quest to start, lets Solve do the work and waits until
 * the quest number has moved on. Solve chooses between a puzzle and the actions in Prepare, and
 * ends with a walk to the quest's point where one is asked for. Because Midway may restart the
 * game, quests and scene objects are looked up again after it and not kept.
 */
using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Playtest;

/// <summary>How each quest is solved. Staying alive meanwhile is the survivor's business, once he has taken charge.</summary>
sealed class QuestWalkthrough(RunningGame game, SimulatedPlayer player, Survivor? survivor = null)
{
    /// <summary>
    /// Without a survivor from outside one is made here, but he isn't put in charge.
    /// </summary>
    readonly Survivor _survivor = survivor ?? new(game, player);

    static QuestSystem Chain => QuestSystem.Instance;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    public static StoryQuest Current => (StoryQuest)Chain.Data.CurrentQuestNumber;

    /// <summary>Happens part of the way through each quest that counts several things. It may restart the game.</summary>
    public Action? Midway { get; set; }

    static Quest Running => Chain.QuestList[(int)Current];

    /// <summary>
    /// Half the bridge's height divides below from above: with a bridge at 20, a point at 9 is on
    /// the floor and one at 11 is not.
    /// </summary>
    static bool IsOnQuarryFloor(Vector3 point) => point.Y < Quarry.Bridge.Spot.Height / 2;

    /// <summary>
    /// Includes the last quest, and does nothing when the story is already past it.
    /// </summary>
    public void PlayThrough(StoryQuest last)
    {
        while (Current <= last)
            PlayCurrent();
    }

    /// <summary>Goes to the current quest's scene when need be, and finishes the quest.</summary>
    public void PlayCurrent()
    {
        // Kept because Current changes as soon as the quest is done, and the wait at the end
        // compares the two.
        var id = Current;
        if (Stage.ActiveSceneName != $"{Questline.SceneOf(id)}")
            TravelTo(Questline.SceneOf(id));
        player
            .Until(
                () => Chain.IsActive && PlayerManager.Instance.Body.TutorialTarget == null,
                seconds: 15,
                $"the start of {id}"
            )
            .Wait(0.6f);
        game.Shot($"quest-{(int)id:D2}-{id}");
        Solve(id);
        player.Until(() => Current > id, seconds: 15, $"the end of {id}");
    }

    public void TravelTo(SceneNames scene)
    {
        // Finds only exits of the present scene, so the target must be next door.
        var exit = player.Nearest<TransitionObject>(that: exit => exit.TargetScene == scene);
        // The lift is needed only when he and the exit are on different levels. Scenes without a
        // lift skip this.
        if (Stage.Find<Elevator>() is { } lift && IsOnQuarryFloor(player.Feet) != IsOnQuarryFloor(exit.Object.Position))
            player.Ride(lift);
        player.WalkTo(exit.Object.Position, within: 0.1f, until: () => player.Sees("Menu_LeaveLocation"));
        player.ClickText("Menu_Yes").ClickText("Menu_TapToContinue");
        game.UntilIn(scene);
    }

    void Solve(StoryQuest id)
    {
        if (Running.EnabledMiniGame is { } puzzle)
            SolvePuzzle(id, puzzle);
        else
            Prepare(id);
        // The work above may already have finished the quest. Running would then be the next one,
        // and its point must not be walked to here.
        if (Current == id && Running.Type == QuestActionTypes.Walk)
            Reach(id, Running.QuestPoints.Points[0]);
    }

    void SolvePuzzle(StoryQuest id, MiniGame puzzle)
    {
        // From 5 up to but not including 21: at 4 or at 21 he waits, at 20 he starts.
        if (id == MendLine)
            _survivor.Linger(until: () => TimeSystem.Instance.ActiveHour is >= 5 and < 21);
        player.Enter(puzzle).Solve(puzzle);
    }

    void Prepare(StoryQuest id)
    {
        // Quests not named here need no preparation, and a walking quest goes straight on to
        // Reach.
        switch (id)
        {
            case TryGate:
                player.Gather(Items.StationNoteScene03, 1);
                break;
            case FindBatteries or FindCodeNotes:
                Collect(id);
                break;
            case PassGate:
                player
                    .WalkTo(Valley.Gate.At(0, -2))
                    .Face(Valley.Gate.Heading)
                    .Until(() => player.Offered == InteractionTypes.Press)
                    .Press(Key.E)
                    .Wait(6);
                break;
            case MakeKnife:
                CraftKnife();
                break;
            case ShootRopes:
                ShootTheRopes(1);
                Midway?.Invoke();
                ShootTheRopes(2);
                break;
            case CarryWinch:
                player.Gather(Items.Winch, 1);
                break;
            case ThawEngine:
                Thaw();
                break;
            case ReachBridge:
                player.Ride(player.Nearest<Elevator>());
                break;
            case MendBridge:
                MendTheBridge();
                break;
        }
    }

    // Points count at footsteps, so someone who is already standing on one has to stir.
    void Reach(StoryQuest id, SceneObject point)
    {
        player.WalkTo(point.Position, within: 2, until: () => Current > id);
        // Tries up to four directions, 0, 90, 180 and 270, stepping away and coming back each
        // time. If none helps, it simply returns, and the wait in PlayCurrent decides.
        for (var heading = 0; Current == id && heading < 360; heading += 90)
            player.Face(heading).Hold(Key.W, 0.6f).WalkTo(point.Position, within: 1, until: () => Current > id);
    }

    void CraftKnife()
    {
        player.Use(player.Nearest<ItemsContainer>(game.PointOf(Checkpoint.Safe))).ClickText("Menu_TakeAll").Wait(0.5f);
        player.ClosePack().Craft("Knife").ClosePack();
    }

    void Collect(StoryQuest id)
    {
        while (Current == id)
        {
            player.PickUp(
                Running.QuestObjects.Items.Where(thing => !thing.IsCollected).MinBy(thing => thing.MetresFromPlayer())!
            );
            // Skipped after the last item, since the quest is over by then.
            if (Current == id)
                Midway?.Invoke();
        }
    }

    void ShootTheRopes(int ropes) =>
        player
            .Gather(Items.Arrow, ropes)
            .Gather(Items.Bow, 1)
            .TakeInHand(Items.Bow)
            .Wait(1)
            .ShootDown(player.Nearest<WinchHolder>(), ropes);

    void Thaw()
    {
        KeepTheFire(until: () => Chain.Data.CurrentQuestCounter > 0);
        Midway?.Invoke();
        // The fire is looked up again after Midway. It gets enough fuel for the whole remaining
        // time, as nobody tends it while he sleeps.
        _survivor.Stoke(EngineFire(), minutes: Stage.Find<HeatableObject>()!.LeftTime);
        game.Shot("quest-19-fire");
        _survivor.Sleep();
        KeepTheFire(until: () => Current > ThawEngine);
    }

    /// <summary>
    /// Fuels the fire for 40 minutes and returns to it once it falls below 30, so it never needs
    /// feeding in haste. The fire is looked up once, so the condition must not restart the game.
    /// </summary>
    void KeepTheFire(Func<bool> until)
    {
        const int SafeMinutes = 30;

        var fire = EngineFire();
        while (!until())
        {
            _survivor.Stoke(fire, SafeMinutes + 10);
            player.WalkTo(fire);
            _survivor.Linger(() => until() || fire._health.CurrentHealth < SafeMinutes);
        }
    }

    Bonfire EngineFire() => player.Nearest<Bonfire>(game.PointOf(QuarryQuests.FirePit));

    // One kind at a time, since the pack would not carry it all.
    void MendTheBridge()
    {
        foreach (var (item, count) in QuarryQuests.BridgeMaterials)
        {
            // Looked up for each material, because Midway may have restarted the game in between.
            var bridge = player.Nearest<BuildableObject>();
            // The bridge names what it needs next. A material already delivered is passed over,
            // and null, when nothing more is needed, ends the loop too.
            while (bridge.GetCurrentRequiredItem()?.Contains(item) == true)
            {
                // Only the rest is fetched: with 10 needed and 4 delivered, that is 6. The item
                // must be among the bridge's requirements, or the index would be -1.
                var wanting =
                    count
                    - bridge.Data.CurrentCounts[bridge._requiriments.FindIndex(material => material.Item == item)];
                player.Gather(item, wanting).Deliver(bridge, wanting);
            }
            if (Current == MendBridge)
                Midway?.Invoke();
        }
    }
}
