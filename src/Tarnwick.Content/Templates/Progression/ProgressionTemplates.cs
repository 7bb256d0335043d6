/*
 * Defines the templates for player level, skills, daily reward and achievements, each of which
 * adds one system to its root. Their numbers come from ProgressionTables, while the level system
 * is also handed the animals, items and recipes it has to recognise. The values are read inside
 * the build functions, so they are looked up when a template is built and not when this class is
 * first touched.
 */
namespace Tarnwick.Content;

/// <summary>The services of progression that live as long as the process.</summary>
static class ProgressionTemplates
{
    public static readonly Template Level = new("Level System", root => root.Add(NewLevelSystem()));

    /// <summary>
    /// SkillsScreen.AddTo runs while the initializer is evaluated, so the screen is put on the root
    /// before the skill system that refers to it.
    /// </summary>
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

    /// <summary>
    /// Recipes are found by text, which the compiler can't check: whoever renames a recipe has to
    /// change the name here too.
    /// </summary>
    static PlayerLevelSystem NewLevelSystem() =>
        new()
        {
            _expPerActionTable = ProgressionTables.Experience,
            _rewardsTable = ProgressionTables.LevelRewards,
            _rabbit = AnimalKinds.Rabbit,
            _wolf = AnimalKinds.Wolf,
            _easyWolf = AnimalKinds.EasyWolf,
            _bear = AnimalKinds.Bear,
            _deer = AnimalKinds.Deer,
            _glukhar = AnimalKinds.Capercaillie,
            _owl = AnimalKinds.Owl,
            _wood = Items.Wood,
            _branch = Items.Branch,
            _stone = Items.Stone,
            _iron = Items.Iron,
            _waterReceipt = Recipes.Named("Water"),
            _waterReceiptX4 = Recipes.Named("WaterX4"),
            _arrowReceipt = Recipes.Named("Arrow"),
            _bulletReceipt = Recipes.Named("RifleBullet"),
            _meat = Recipes.Named("Meat"),
            _soup = Recipes.Named("Soup"),
            _forestTea = Recipes.Named("ForestTea"),
            _axe = Recipes.Named("Axe"),
            _pickaxe = Recipes.Named("Pickaxe"),
            _knife = Recipes.Named("Knife"),
        };
}
