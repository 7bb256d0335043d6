using static Tarnwick.Game.PlayerActionTypes;

namespace Tarnwick.Content;

/// <summary>The services of progression that live as long as the process.</summary>
static class ProgressionTemplates
{
    public static readonly Template Level = new("Level System", root => root.Add(NewLevelSystem()));

    public static readonly Template Skills = new(
        "Skill System",
        root =>
            root.Add(
                new SkillSystem
                {
                    _characterConfigs = ProgressionTables.SkillsOf(SkillCategories.Character),
                    _craftConfigs = ProgressionTables.SkillsOf(SkillCategories.Craft),
                    _attackConfigs = ProgressionTables.SkillsOf(SkillCategories.Attack),
                    _interactionConfigs = ProgressionTables.SkillsOf(SkillCategories.Interaction),
                    _ui = SkillsScreen.AddTo(root),
                }
            )
    );

    public static readonly Template Daily = new(
        "Daily Reward",
        root => root.Add(new DailyReward { _items = ProgressionTables.DailyRewards })
    );

    public static readonly Template Achievements = new("Achievements", root => root.Add<AchievementsHandler>());

    static PlayerLevelSystem NewLevelSystem() =>
        new()
        {
            _expPerActionTable = ProgressionTables.Experience,
            _rewardsTable = ProgressionTables.LevelRewards,
            _hitActions =
            {
                [AnimalKinds.Rabbit] = HitRabbit,
                [AnimalKinds.Wolf] = HitWolf,
                [AnimalKinds.EasyWolf] = HitWolf,
                [AnimalKinds.Deer] = HitDeer,
                [AnimalKinds.Bear] = HitBear,
            },
            _killActions =
            {
                [AnimalKinds.Rabbit] = KillRabbit,
                [AnimalKinds.Wolf] = KillWolf,
                [AnimalKinds.EasyWolf] = KillWolf,
                [AnimalKinds.Deer] = KillDeer,
                [AnimalKinds.Bear] = KillBear,
                [AnimalKinds.Capercaillie] = KillGlukhar,
                [AnimalKinds.Owl] = KillOwl,
            },
            _collectTallies =
            {
                [Items.Wood] = (tally, count) => tally.CollectWoodCount += count,
                [Items.Branch] = (tally, count) => tally.CollectBranchCount += count,
                [Items.Stone] = (tally, count) => tally.CollectStoneCount += count,
                [Items.Iron] = (tally, count) => tally.CollectIronCount += count,
            },
            _craftTallies =
            {
                [Recipes.Named("Water")] = (tally, count) => tally.CraftWater += count,
                [Recipes.Named("WaterX4")] = (tally, count) => tally.CraftWater += count,
                [Recipes.Named("Arrow")] = (tally, count) => tally.CraftArrow += count,
                [Recipes.Named("RifleBullet")] = (tally, count) => tally.CraftBullet += count,
                [Recipes.Named("Meat")] = (tally, count) => tally.CraftMeat += count,
                [Recipes.Named("Soup")] = (tally, count) => tally.CraftSoup += count,
                [Recipes.Named("ForestTea")] = (tally, count) => tally.CraftForestTea += count,
                [Recipes.Named("Axe")] = (tally, count) => tally.CraftAxe += count,
                [Recipes.Named("Pickaxe")] = (tally, count) => tally.CraftPickaxe += count,
                [Recipes.Named("Knife")] = (tally, count) => tally.CraftKnife += count,
            },
        };
}
