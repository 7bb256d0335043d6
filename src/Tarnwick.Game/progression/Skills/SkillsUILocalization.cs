using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

/// <summary>Writes the skills window's changing texts.</summary>
sealed class SkillsUILocalization : Component
{
    const float FadeSeconds = 0.1f;
    const float SecondsUnseen = 0.05f;

    internal Text _pointsCountText = null!;
    internal Text _currentCategoryDescText = null!;
    internal Text _skillHeaderText = null!;
    internal Text _skillDescText = null!;
    internal Text _skillProfitText = null!;
    internal Text _skillAlreadyText = null!;

    Text[] Details => field ??= [_skillHeaderText, _skillDescText, _skillProfitText, _skillAlreadyText];

    public void UpdateCategoryDescription(SkillCategories category) =>
        _currentCategoryDescText.Key = $"Skills_{category}Desc";

    public void UpdateSkillPointsCount(int points) => _pointsCountText.Value = $"x {points}";

    public void ClearSkillInfo() => FadeDetailsTo(0);

    public void UpdateSkillInfo(SkillAsset skill, int count, int percent, int alreadyPercent, bool fadeAnimation)
    {
        if (fadeAnimation)
        {
            FadeDetailsTo(0);
            StartRoutine(WriteUnseen(() => Write(skill, count, percent, alreadyPercent)));
            return;
        }
        StopAllRoutines();
        Write(skill, count, percent, alreadyPercent);
        foreach (var text in Details)
            text.Alpha = 1;
    }

    Routine WriteUnseen(Action write)
    {
        yield return Wait.Seconds(FadeSeconds);
        write();
        yield return Wait.Seconds(SecondsUnseen);
        FadeDetailsTo(1);
    }

    void FadeDetailsTo(float alpha)
    {
        StopAllRoutines();
        foreach (var text in Details)
            StartRoutine(VeskLibrary.TextAlphaToValue(text, FadeSeconds, alpha));
    }

    void Write(SkillAsset skill, int count, int percent, int alreadyPercent)
    {
        _skillHeaderText.Key = skill.Name_Code;
        _skillDescText.Key = skill.Desc_Code;
        _skillProfitText.Value = percent == 0 ? "" : Improvement(skill, Math.Max(1, count), percent);
        _skillAlreadyText.Value =
            alreadyPercent == 0 ? "" : $"{Skills_AlreadyGives.Text()} {alreadyPercent}% {Skills_Improvement.Text()}";
    }

    static string Improvement(SkillAsset skill, int points, int percent) =>
        $"{Skills_Adding.Text()} {points} {Skills_skillpoints.Text()} {Localization.Get(skill.Verb_Code)} "
        + $"{Localization.Get(skill.Obj_Code)} {Skills_on.Text()} {percent}% {Skills_fromCurrentValue.Text()}";
}
