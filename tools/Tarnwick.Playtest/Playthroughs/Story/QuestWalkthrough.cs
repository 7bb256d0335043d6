using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Playtest;

/// <summary>How each quest is solved. Staying alive meanwhile is the business of the playthrough that uses this.</summary>
sealed class QuestWalkthrough(RunningGame game, SimulatedPlayer player)
{
    static QuestSystem Chain => QuestSystem.Instance;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    public static StoryQuest Current => (StoryQuest)Chain.Data.CurrentQuestNumber;

    public void PlayThrough(StoryQuest last)
    {
        while (Current <= last)
            PlayCurrent();
    }

    /// <summary>Goes to the current quest's scene when need be, and finishes the quest.</summary>
    public void PlayCurrent()
    {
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
        Solve(id, Chain.QuestList[(int)id]);
        player.Until(() => Current > id, seconds: 15, $"the end of {id}");
    }

    public void TravelTo(SceneNames scene)
    {
        var exit = player.Nearest<TransitionObject>(that: exit => exit.TargetScene == scene);
        player.WalkTo(exit.Object.Position, within: 0.1f, until: () => player.Sees("Menu_LeaveLocation"));
        player.ClickText("Menu_Yes").ClickText("Menu_TapToContinue");
        game.UntilIn(scene);
    }

    void Solve(StoryQuest id, Quest quest)
    {
        Prepare(id);
        if (quest.EnabledMiniGame is { } puzzle)
            player.Enter(puzzle).Solve(puzzle);
        foreach (var thing in quest.QuestObjects.Items.Where(thing => !thing.IsCollected))
            player.PickUp(thing);
        if (quest.Type == QuestActionTypes.Walk)
            Reach(id, quest.QuestPoints.Points[0]);
    }

    void Prepare(StoryQuest id)
    {
        switch (id)
        {
            case TryGate:
                player.PickUp(Items.StationNoteScene03);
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
                player.PickUp(Items.Arrow).PickUp(Items.Bow).Wield(Items.Bow).Wait(1);
                player.ShootDown(player.Nearest<WinchHolder>());
                break;
            case CarryWinch:
                player.PickUp(Items.Winch);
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
        for (var heading = 0; Current == id && heading < 360; heading += 90)
            player.Face(heading + 180).Hold(Key.W, 1);
    }

    void CraftKnife()
    {
        player.Use(player.Nearest<ItemsContainer>(game.PointOf(Checkpoint.Safe))).ClickText("Menu_TakeAll").Wait(0.5f);
        player.ClosePack().Craft("Knife").ClosePack();
    }

    void Thaw()
    {
        var fire = player.Nearest<Bonfire>(game.PointOf(QuarryQuests.FirePit));
        var burn = fire.Object.Require<BonfireHealth>();
        foreach (var fuel in Stage.FindAll<CollectableResource>().Where(lying => IsFuelFor(fire, lying)))
            player.PickUp(fuel);
        while (Current == ThawEngine)
        {
            player.WalkTo(fire).LookAt(fire).Wait(0.5f);
            if (burn.HealthPercent < 0.5f)
                player.Press(Pack.GetItemCount(Items.Wood) > 0 ? Key.X : Key.V);
            Assert.True(burn.IsAlive, "the fuel ran out");
            player.Wait(2);
        }
    }

    static bool IsFuelFor(Bonfire fire, CollectableResource lying) =>
        (lying.CollectableItem == Items.Wood || lying.CollectableItem == Items.Coal)
        && !lying.IsCollected
        && Vector3.Distance(lying.Object.Position, fire.Object.Position) < 8;

    void MendTheBridge()
    {
        var bridge = player.Nearest<BuildableObject>();
        foreach (var (item, count) in bridge._requiriments)
            while (Pack.GetItemCount(item) < count)
                player.PickUp(
                    player.Nearest<CollectableResource>(
                        game.PointOf(Quarry.TimberYard),
                        lying => lying.CollectableItem == item && !lying.IsCollected
                    )
                );
        player.Deliver(bridge, bridge._requiriments.Sum(material => material.Count));
    }
}
