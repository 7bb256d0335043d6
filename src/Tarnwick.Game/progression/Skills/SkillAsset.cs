namespace Tarnwick.Game;

/// <summary>One skill: its text keys and what it multiplies by at each level.</summary>
sealed record SkillAsset(string Name, SkillCategories Category, float[] CoefficientByLevel)
{
    public string Name_Code => $"Skill_{Name}_Name";

    public string Desc_Code => $"Skill_{Name}_Desc";

    public string Verb_Code =>
        CoefficientByLevel[^1] < CoefficientByLevel[0] ? "Skills_Verb_Lowers" : "Skills_Verb_Raises";

    public string Obj_Code => $"Skill_{Name}_Obj";
}
