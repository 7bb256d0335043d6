/*
 * Fills the texts of the skills window, mostly by giving them localization keys. OnOpen sets the
 * fixed ones, and SkillsUI calls the other methods as the category, points or selection change.
 * The four detail texts fade as a group: another skill is written while they are invisible, the
 * same skill at once. Each new request stops the routines still running here, so the latest one
 * wins.
 */
using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

/// <summary>Writes the skills window's changing texts.</summary>
sealed class SkillsUILocalization : Component
{
    const float FadeSeconds = 0.1f;
    const float SecondsUnseen = 0.05f;

    internal Text _header = null!;
    internal Text[] _categories = [];
    internal Text _resetButtonText = null!;
    internal Text _youHaveText = null!;
    internal Text _pointsCountText = null!;
    internal Text _upgradeButtonText = null!;
    internal Text _currentCategoryDescText = null!;
    internal Text _skillHeaderText = null!;
    internal Text _skillDescText = null!;
    internal Text _skillProfitText = null!;
    internal Text _skillAlreadyText = null!;
    internal Text _tutorialCategoryText = null!;
    internal Text _tutorialSkillsText = null!;
    internal Text _tutorialUpgradeText = null!;
    internal Text _tutorialButtonText1 = null!;
    internal Text _tutorialButtonText2 = null!;
    internal Text _tutorialButtonText3 = null!;
    internal Text _tutorialButtonUpgrade = null!;

    /// <summary>
    /// Built on first use, because the text fields are still null while the object is being
    /// constructed.
    /// </summary>
    Text[] Details => field ??= [_skillHeaderText, _skillDescText, _skillProfitText, _skillAlreadyText];

    public void OnOpen()
    {
        _header.Key = nameof(Skills_Header);
        _resetButtonText.Key = nameof(Skills_Reset);
        _upgradeButtonText.Key = _tutorialButtonUpgrade.Key = nameof(Skills_Upgrade);
        _youHaveText.Key = nameof(Skills_YouHave);
        _tutorialCategoryText.Key = nameof(Skills_Tutorial_Category);
        _tutorialSkillsText.Key = nameof(Skills_Tutorial_Skills);
        _tutorialUpgradeText.Key = nameof(Skills_Tutorial_Upgrade);
        _tutorialButtonText1.Key = _tutorialButtonText2.Key = _tutorialButtonText3.Key = nameof(Skills_Ok);
        // The index is cast to the category, so the array must follow the order of
        // SkillCategories. The Craft tab gets the key Skills_Category_Craft.
        for (var tab = 0; tab < _categories.Length; tab++)
            _categories[tab].Key = $"Skills_Category_{(SkillCategories)tab}";
    }

    public void UpdateCategoryDescription(SkillCategories category) =>
        _currentCategoryDescText.Key = $"Skills_{category}Desc";

    public void UpdateSkillPointsCount(int points)
    {
        _youHaveText.Key = nameof(Skills_YouHave);
        _pointsCountText.Value = $"x {points}";
    }

    public void ClearSkillInfo() => FadeDetailsTo(0);

    public void UpdateSkillInfo(SkillAsset skill, int count, int percent, int alreadyPercent, bool fadeAnimation)
    {
        if (fadeAnimation)
        {
            // Has to run before WriteUnseen starts, since it stops all routines and would stop
            // that one too.
            FadeDetailsTo(0);
            StartRoutine(WriteUnseen(() => Write(skill, count, percent, alreadyPercent)));
            return;
        }
        // A fade still running would go on changing the alpha, and a pending write would put older
        // numbers back.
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
        // Stops every routine of this component, including this one, so it must stay the last
        // step.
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
        // With no points placed, the count is raised to 1 to match the percentage, which SkillsUI
        // then works out for the next point. A change of 0 percent leaves the text blank.
        _skillProfitText.Value = percent == 0 ? "" : Improvement(skill, Math.Max(1, count), percent);
        _skillAlreadyText.Value =
            alreadyPercent == 0 ? "" : $"{Skills_AlreadyGives.Text()} {alreadyPercent}% {Skills_Improvement.Text()}";
    }

    /// <summary>
    /// The word order is fixed here for every language; translations supply only the pieces.
    /// </summary>
    static string Improvement(SkillAsset skill, int points, int percent) =>
        $"{Skills_Adding.Text()} {points} {Skills_skillpoints.Text()} {Localization.Get(skill.Verb_Code)} "
        + $"{Localization.Get(skill.Obj_Code)} {Skills_on.Text()} {percent}% {Skills_fromCurrentValue.Text()}";
}
