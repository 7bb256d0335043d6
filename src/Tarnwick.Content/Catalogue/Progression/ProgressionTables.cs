/*
 * Builds tasks, experience settings, gifts and skills from their tables. Level and daily rewards
 * share ReadGifts, which resolves item names through Items, while skills pair the names of four
 * enums with coefficients from the skills table. SkillsOf then picks a category by its position in
 * the array that ReadSkills returns.
 */
namespace Tarnwick.Content;

/// <summary>The tuned numbers of tasks, experience, skills and daily rewards.</summary>
static class ProgressionTables
{
    public static IReadOnlyList<Task> Tasks =>
        Cache.Get("tasks", () => Tables.Load<List<TaskRow>>("tasks").ConvertAll(row => row.ToTask()));

    /// <summary>
    /// Only the rows go through the cache; the settings object is made anew at each read, as is
    /// LevelRewards.
    /// </summary>
    public static PlayerExpPerActionSettings Experience =>
        new([.. ExperienceRows.Actions.Select(row => new ActionPerExpClass(row.Key, row.Value))]);

    public static PlayerLevelRewardSettings LevelRewards =>
        new(ReadGifts(ExperienceRows.LevelRewards, (item, count) => new PlayerLevelReward(item, count)));

    public static IReadOnlyList<DailyRewardItem> DailyRewards =>
        Cache.Get(
            "daily-rewards",
            () =>
                ReadGifts(
                    Tables.Load<List<Dictionary<string, int>>>("daily-rewards"),
                    (item, count) => new DailyRewardItem(item, count)
                )
        );

    static ExperienceTable ExperienceRows => Cache.Get("experience", () => Tables.Load<ExperienceTable>("experience"));

    /// <summary>In the order of the category's enum.</summary>
    public static SkillAsset[] SkillsOf(SkillCategories category) => Cache.Get("skills", ReadSkills)[(int)category];

    /// <summary>
    /// Single demands exactly one entry per row: an empty row, or one with two items, throws.
    /// </summary>
    static List<T> ReadGifts<T>(List<Dictionary<string, int>> rows, Func<Item, int, T> make) =>
        [.. rows.Select(row => row.Single()).Select(gift => make(Items.Named(gift.Key), gift.Value))];

    /// <summary>
    /// The order of these four entries must follow the numeric values of SkillCategories, because
    /// SkillsOf indexes by them. Swapping two would hand out the wrong skills without an error.
    /// </summary>
    static SkillAsset[][] ReadSkills()
    {
        var coefficients = Tables.Load<Dictionary<string, float[]>>("skills");
        return
        [
            Of<CharacterSkills>(SkillCategories.Character),
            Of<CraftSkills>(SkillCategories.Craft),
            Of<AttackSkills>(SkillCategories.Attack),
            Of<InteractionSkills>(SkillCategories.Interaction),
        ];

        // A skill enum member without a row in the table throws KeyNotFoundException here.
        SkillAsset[] Of<TSkills>(SkillCategories category)
            where TSkills : struct, Enum =>
            [.. Enum.GetNames<TSkills>().Select(name => new SkillAsset(name, category, coefficients[name]))];
    }
}
