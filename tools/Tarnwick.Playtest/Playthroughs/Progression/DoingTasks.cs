/*
 * Works through the opening tasks one by one: felling trees, collecting branches, crafting,
 * hunting and staying alive. Play does each job until IsDone says the counter has reached its
 * goal, then calls Claim, which takes the reward and waits for the next task. The camp is set up
 * beforehand, so the fire and the rabbit needed later are already in place.
 */
namespace Tarnwick.Playtest;

/// <summary>The first five tasks are one of each kind that counts.</summary>
sealed class DoingTasks : Script
{
    static TaskSystem Chain => TaskSystem.Instance;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    /// <summary>
    /// Needs a current task. There may be none for a moment after a claim, which is why Claim waits
    /// for the next before it returns.
    /// </summary>
    static bool IsDone => Chain.Counter >= Chain.CurrentTask!.Count;

    [Playthrough("tasks")]
    void Play()
    {
        Game.StartAtTask(0);
        var (fire, rabbit) = SetUpCamp();

        Player.Wield(Items.Axe);
        while (!IsDone)
        {
            var tree = Player.Nearest<Tree>(that: tree => tree.IsAlive);
            // Stops when either the task is done or the tree is down. In the second case the loop
            // goes on to the next tree.
            Player.WalkTo(tree).Watch(tree.Object, () => IsDone || !tree.IsAlive, seconds: 40);
        }
        Claim(TaskType.Mine, Items.Beans, 2, () => Player.ClickText("Tasks_ClaimX3"));

        while (!IsDone)
            Player.PickUp(
                Player.Nearest<CollectableResource>(that: lying =>
                    lying.CollectableItem == Items.Branch && !lying.IsCollected
                )
            );
        Claim(TaskType.Collect, Items.Arrow, 10, () => Player.ClickText("Tasks_ClaimX3").WatchVideo());

        Player
            .WalkTo(fire)
            .LookAt(fire)
            .Wait(0.5f)
            .Press(Key.X)
            .Wait(0.5f)
            .Press(Key.X)
            .Wait(0.5f)
            .Press(Key.F)
            .Wait(0.5f)
            .Craft("WaterX4");
        Player.Press(Key.Tab);
        Claim(TaskType.Craft, Items.Coffee, 1, () => Player.Press(Key.Enter));

        Player.Wield(Items.Bow).WalkTo(rabbit, within: 6).Press(Key.MouseRight).Wait(1);
        // Aims a little above the rabbit's position, which would otherwise be at its feet. There
        // is just one shot, so it has to hit.
        Player.LookAt(rabbit.Position + Vector3.Up * 0.2f).Wait(0.5f).Press(Key.MouseLeft).Until(() => IsDone);
        Claim(TaskType.Hunt, Items.Bread, 1, () => Player.Press(Key.Enter));

        Player.Until(() => IsDone, seconds: 7 * 60);
        Claim(TaskType.Live, Items.Coins, 20, () => Player.Press(Key.Enter));
    }

    (SceneObject Fire, SceneObject Rabbit) SetUpCamp()
    {
        var rabbit = Game.Release(AnimalKinds.Rabbit, Valley.Meadow.Moved(6, 8)).Object;
        // An idle target and a goal that can't change keep the rabbit where it was released until
        // the hunt.
        rabbit.Require<TriggerBehaviour>()._currentTarget = AITarget.Idle;
        rabbit.Require<CombatActor>()._canUpdateGoal = false;
        return (WorldTemplates.Bonfire.Instantiate(Game.PointOf(Valley.Meadow.At(-3, 3)), Quaternion.Identity), rabbit);
    }

    void Claim(TaskType type, Item reward, int amount, Action choose)
    {
        // Both are read before anything is claimed, since claiming changes them.
        var (number, before) = (Chain.TaskNumber, Owned(reward));
        Assert.Equal(type, Chain.CurrentTask!.Type);
        Game.Shot($"task-{number}-done");
        Player.UntilSees("Shop_Claim").Wait(0.6f);
        Game.Shot($"task-{number}-claim");
        Player.Press(Key.Enter).UntilSees("Tasks_Header").Wait(0.6f);
        Game.Shot($"task-{number}-reward");
        choose();
        // The next task's text is asked for only after the wait has ended, so it describes the new
        // task and not the old one.
        Player
            .Until(() => Chain.TaskNumber == number + 1 && Chain.CurrentTask != null)
            .UntilSees(Chain.CurrentTask!.Describe());
        Assert.Equal(before + amount, Owned(reward));
    }

    /// <summary>
    /// Coins are kept as money and not as items in the pack, so they are counted elsewhere.
    /// </summary>
    static int Owned(Item item) => item == Items.Coins ? SaveSystem.Instance.GetMoney() : Pack.GetItemCount(item);
}
