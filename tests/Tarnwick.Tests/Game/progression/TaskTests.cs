/*
 * Checks the chain of tasks inside a started game. A test picks a task through Game.StartAtTask,
 * feeds it by raising the static events the chain listens to, and reads the result from the
 * counter, the pack or the saved file.
 */
namespace Tarnwick.Tests;

public sealed class TaskTests : GameTest
{
    static TaskSystem Chain => TaskSystem.Instance;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    [Fact]
    public void Progress_survives_an_early_save_and_the_second_setting_up()
    {
        Game.StartAtTask(0, progress: 3);
        SaveSystem.Instance.Save();
        Game.RestartInto(SceneNames.SCENE_03_1);
        // The restarted scene has no current task yet, so the save that follows falls into that
        // gap and must leave the stored 3 alone.
        Assert.Null(Chain.CurrentTask);
        SaveSystem.Instance.Save();
        Assert.Equal(3, SaveStore.Load(TaskSystem.TaskFilename, new TaskSystemData()).CurrentTaskCounter);

        Game.Until(() => Chain.CurrentTask != null);
        Mine(2);
        Game.Wait(5);
        // 3 restored and 2 mined make 5, so the late setting up neither resets the count nor adds
        // the 3 again.
        Assert.Equal(5, Chain.Counter);
    }

    [Fact]
    public void The_last_task_pays_once_and_the_reward_is_saved()
    {
        var last = ProgressionTables.Tasks.Count - 1;
        // Progress equal to the task's count makes the reward claimable without playing the task.
        Game.StartAtTask(last, progress: ProgressionTables.Tasks[last].Count);
        TimeSystem.Instance.SkipTime(60);
        Player.ClickText("Shop_Claim").ClickText("Tasks_Claim").Wait(1);
        var coins = SaveSystem.Instance.GetMoney();
        Assert.Equal(2, Pack.GetItemCount(Items.ToolKit));

        TimeSystem.Instance.SkipTime(60);
        Player.Wait(6).Press(Key.Tab).Wait(1).Press(Key.Tab).Wait(1);
        Assert.False(Player.Sees("Shop_Claim") || Stage.Find<TaskPanel>()!.IsShowing);

        Game.RestartInto(SceneNames.SCENE_03_1);
        Assert.Equal((coins, 2), (SaveSystem.Instance.GetMoney(), Pack.GetItemCount(Items.ToolKit)));
    }

    [Fact]
    public void A_claim_without_a_window_keeps_the_count()
    {
        Game.StartAtTask(0);
        Mine(10);
        // With the window destroyed there is nothing to show the reward in, so the 10 must survive
        // the claim.
        Stage.Find<TaskRewardWindow>()!.Object.DestroyNow();
        Chain.OnGetReward();
        Assert.Equal(10, Chain.Counter);
    }

    [Fact]
    public void One_death_reported_twice_counts_once_and_other_animals_not_at_all()
    {
        // EasyWolf counts towards the Wolf task, and its hit and bleeding reports together add 1,
        // while Deer adds nothing.
        Game.StartAtTask(ProgressionTables.Tasks.ToList().FindIndex(task => task.Animal == AnimalKinds.Wolf));
        StaticEvents.Raise<HittableCollider>(nameof(HittableCollider.OnAnimalDeath), AnimalKinds.Deer);
        StaticEvents.Raise<HittableCollider>(nameof(HittableCollider.OnAnimalDeath), AnimalKinds.EasyWolf);
        StaticEvents.Raise<BleedingComponent>(nameof(BleedingComponent.OnBleedingDeath), AnimalKinds.EasyWolf);
        Assert.Equal(1, Chain.Counter);
    }

    static void Mine(int wood) =>
        StaticEvents.Raise<BreakHandler>(nameof(BreakHandler.OnGetResources), Items.Wood, wood);
}
