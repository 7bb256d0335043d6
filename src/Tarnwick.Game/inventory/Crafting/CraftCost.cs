namespace Tarnwick.Game;

/// <summary>
/// What a recipe costs a player of a given skill at a given bench. Every figure is rounded up from single precision,
/// so the order of the operations decides the odd unit.
/// </summary>
readonly record struct CraftCost(Receipt Recipe, float SkillCoef, int TimeKoef, int WorkbenchLevel)
{
    public static CraftCost Of(Receipt recipe, int workbenchLevel) =>
        new(
            recipe,
            SkillSystem.Instance.CraftCoef(recipe.CraftCategory),
            GameController.Instance.CraftTimeKoef,
            workbenchLevel
        );

    /// <summary>Units of an ingredient. A batch is rounded once, so it can be cheaper than its crafts one by one.</summary>
    public int Amount(int ingredient, int crafts = 1) =>
        Math.Max(1, Ceil(1 / SkillCoef * (crafts * Recipe.Resources.Counts[ingredient])));

    public int Minutes(int crafts = 1) =>
        Ceil(
            crafts
                * Recipe.CraftMinutes
                / (SkillCoef * TimeKoef)
                * (1 - CraftWindow.WorkbenchLevelBonus * WorkbenchLevel)
        );

    public int KnifeWear(int crafts) => Ceil(1 / SkillCoef * (Recipe.KnifeConditionLoss * crafts));

    /// <summary>How many of the affordable crafts fit into what is left of a fire.</summary>
    public int FireLimit(int affordable, int fireMinutes) =>
        (int)MathF.Min(affordable, fireMinutes / (Recipe.CraftMinutes / (SkillCoef * TimeKoef)));

    static int Ceil(float value) => (int)MathF.Ceiling(value);
}
