/*
 * Follows one level from earning to spending to taking back. The player starts just short of a
 * level, fells a tree, puts the point into carrying strength and later resets his skills. The
 * carry limit is the measure throughout: a tenth higher with the skill, and back at its old value
 * after the reset. Each state is checked after a relaunch too, which shows that it was saved.
 */
namespace Tarnwick.Playtest;

sealed class Levelling : Script
{
    /// <summary>
    /// Looked up anew on each use, so it still fits after a relaunch.
    /// </summary>
    static PlayerLevelSystem Levels => PlayerLevelSystem.Instance;

    static float CarryLimit => PlayerManager.Instance.Inventory.Weight.MaxWeight;

    /// <summary>
    /// The enum value serves as index, so the buttons must be in the order of CharacterSkills.
    /// </summary>
    static SkillPanelUI StrongBack => SkillSystem.Instance._ui._skillButtons[(int)CharacterSkills.Strongman];

    [Playthrough("levels")]
    void Play()
    {
        Game.StartAtQuest(
            StoryQuest.FindStation,
            Valley.Meadow,
            arrange: () => SaveStore.Save("PlayerLevelData", new PlayerLevelData(1) { CurrentExp = 475 })
        );
        // Has to be read before the point is spent. A limit of 30, for instance, should become 33.
        var unskilled = CarryLimit;
        EarnALevel();
        SpendThePoint();
        Assert.Equal(unskilled * 1.1f, CarryLimit, tolerance: 0.01f);

        Relaunch();
        // Level counts from 0, so 1 here is the level shown as #2.
        Assert.Equal((1, 0, 30), (Levels.Level, Levels.AvailablePoints, SaveSystem.Instance.GetMoney()));
        Assert.Equal(unskilled * 1.1f, CarryLimit, tolerance: 0.01f);

        Player
            .Wait(12)
            .Press(Key.Tab)
            .Click(PlayerManager.Instance.InventoryView._skillsButton)
            .ClickText("Skills_Reset")
            .Wait(0.6f);
        Game.Shot("skills-reset");
        Player.Press(Key.Enter).WatchVideo().UntilSees("x 1");
        Relaunch();
        Assert.Equal((1, unskilled), (Levels.AvailablePoints, CarryLimit));
    }

    void EarnALevel()
    {
        Player.UntilSees($"{Localization.Get("Menu_Level")} #1");
        var tree = Player.Nearest<Tree>();
        Player.Wield(Items.Axe);
        Player.WalkTo(tree).Watch(tree.Object, () => Player.Sees("Skill_ClaimNewLevel"));
        Game.Shot("level-waiting");
        Player.Press(Key.Enter).UntilSees($"{Localization.Get("Menu_YouveGotNewLevel")} 2!").Wait(0.6f);
        Game.Shot("level-up");
        Player.ClickText("Tasks_Claim").UntilSees("x 1");
        // The help comes up page by page, and each page must be dismissed before the next can be
        // seen.
        foreach (var page in (string[])["Category", "Skills", "Upgrade"])
        {
            Player.UntilSees($"Skills_Tutorial_{page}").Wait(0.6f);
            Game.Shot($"skills-help-{page}");
            Player.ClickText("Skills_Ok");
        }
    }

    void SpendThePoint()
    {
        // A point that isn't confirmed yet is given back when the category changes, so the counter
        // goes from 0 to 1 again. The skill then has to be chosen a second time before Upgrade
        // makes it final.
        Player.Click(StrongBack._plusButton).UntilSees("x 0").ClickText("Skills_Category_Craft").UntilSees("x 1");
        Player.ClickText("Skills_Category_Character").Click(StrongBack._plusButton).Wait(0.5f);
        Game.Shot("skills");
        Player.ClickText("Skills_Upgrade").Press(Key.Escape).UntilSees($"{Localization.Get("Menu_Level")} #2");
    }

    void Relaunch()
    {
        Game.RestartInto(SceneNames.SCENE_03_1);
    }
}
