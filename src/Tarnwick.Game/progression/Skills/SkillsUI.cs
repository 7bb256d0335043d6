/*
 * Lets the player place skill points in one category, previews their effect and adds them to the
 * skill levels on upgrade. Placed points live only in _temporaryAddedPoints until then, and
 * FreePoints subtracts them meanwhile. The row buttons go through PlacePoints and Select, which
 * hand the new numbers to SkillsUILocalization. ShowCategory drops the placed points and the
 * selection and redraws the rows, so it also refreshes the window after an upgrade, a reset or a
 * purchase.
 */
namespace Tarnwick.Game;

/// <summary>The skills window. Points are placed tentatively in one category and spent with the upgrade button.</summary>
sealed class SkillsUI : Window
{
    /// <summary>
    /// Must not exceed the ten levels stored per category, because the upgrade loop indexes Levels
    /// up to this number.
    /// </summary>
    public const int MostSkillsInCategory = 7;

    const float RowPopSeconds = 0.25f;
    const float ClosePopSeconds = 0.2f;

    internal SkillsUILocalization _localizationUI = null!;
    internal SkillsHelp _help = null!;
    internal Image[] _categoryButtonsImages = [];
    internal Image _categoryLogo = null!;
    internal Picture[] _categoryIcons = [];
    internal Color _choosenColor;
    internal Color _unchoosenColor;
    internal SkillPanelUI[] _skillButtons = [];
    internal Button _upgradeButton = null!;
    internal Button _closeButton = null!;
    internal ConfirmationWindow _confirmationWindow = null!;

    /// <summary>
    /// Indexed by row of the current category. One array serves all categories because ShowCategory
    /// clears it on each change.
    /// </summary>
    readonly int[] _temporaryAddedPoints = new int[MostSkillsInCategory];

    SkillCategories _currentCategory;
    /// <summary>
    /// Null after ShowCategory, so the next Select counts as a change of skill and fades its texts
    /// in.
    /// </summary>
    SkillAsset? _currentSkill;
    int _lastButtonNum;

    /// <summary>This many points were spent.</summary>
    public static event Action<int>? OnUpgradeSkills;
    public static event Action? OnAddExtraPoints;
    public static event Action? OnOpenSkillsWindow;
    public static event Action? OnCloseSkillsWindow;

    /// <summary>
    /// With 6 points available and 2 and 1 placed in two rows, 3 are free.
    /// </summary>
    public int FreePoints => PlayerLevelSystem.Instance.AvailablePoints - _temporaryAddedPoints.Sum();

    static SkillSystem Skills => SkillSystem.Instance;

    int[] Levels => Skills.Data.LevelsOf(_currentCategory);

    public void Show()
    {
        Init();
        _localizationUI.OnOpen();
        ShowCategory(SkillCategories.Character);
        _help.ShowIfUnread();
        OnOpenSkillsWindow?.Invoke();
    }

    public SkillAsset GetCurrentSkill(int num) => Skills.SkillsOf(_currentCategory)[num];

    /// <summary>What the points would change; with none placed, what the next one would.</summary>
    public int GetChangeInPercent(int skillNumber, int points) =>
        PercentBetween(skillNumber, Levels[skillNumber], Levels[skillNumber] + Math.Max(1, points));

    public int GetAlreadyInPercent(int skillNumber) => PercentBetween(skillNumber, 0, Levels[skillNumber]);

    public void OnCategoryButtonClicked(int buttonNum)
    {
        // Only the pop and the tap depend on a change of tab. Pressing the open tab still reaches
        // ShowCategory and drops the placed points.
        if ((SkillCategories)buttonNum != _currentCategory)
        {
            StartRoutine(VeskLibrary.PopScale(_categoryButtonsImages[buttonNum].Object, oneAsNormal: true));
            Feedback.Tap();
        }
        ShowCategory((SkillCategories)buttonNum);
    }

    public void OnSkillUpButtonClicked(int buttonNum) => PlacePoints(buttonNum, +1);

    public void OnSkillDownButtonClicked(int buttonNum) => PlacePoints(buttonNum, -1);

    public void OnSkillInfoButtonClicked(int buttonNum)
    {
        if (_currentSkill == GetCurrentSkill(buttonNum))
            return;
        StartRoutine(VeskLibrary.PopScale(_skillButtons[buttonNum].Object, RowPopSeconds, oneAsNormal: true));
        Select(buttonNum);
    }

    public void OnUpgradeButtonClicked()
    {
        // Levels is the stored array, so this writes straight into the skill data.
        for (var i = 0; i < MostSkillsInCategory; i++)
            Levels[i] += _temporaryAddedPoints[i];
        // The sum has to be read before ShowCategory clears the placed points.
        SaveStore.Together(() => OnUpgradeSkills?.Invoke(_temporaryAddedPoints.Sum()));
        ShowCategory(_currentCategory);
        // ShowCategory has just dropped the selection, so the row last touched is selected again
        // and shows its new percentages.
        Select(_lastButtonNum);
    }

    public void OnResetButtonClicked()
    {
        // Subscribed for one question only: both answers end in CancelReset, which removes the
        // pair. Left in place, they would run twice at the next reset.
        _confirmationWindow.OnApprove += ApproveReset;
        _confirmationWindow.OnCancel += CancelReset;
        _confirmationWindow.Init(ConfirmationTypes.ResetSkillPoints, "", false);
        Feedback.Tap();
    }

    public void OnCloseButtonClicked()
    {
        Hide();
        OnCloseSkillsWindow?.Invoke();
        StartRoutine(VeskLibrary.PopScale(_closeButton.Object, ClosePopSeconds, oneAsNormal: true));
        Feedback.Tap();
    }

    /// <summary>Grants the skill-points pack.</summary>
    public void OnSuccessfulBuy()
    {
        OnAddExtraPoints?.Invoke();
        ShowCategory(_currentCategory);
    }

    void ShowCategory(SkillCategories category)
    {
        (_currentCategory, _currentSkill) = (category, null);
        // Has to come before ShowPoints, which would otherwise subtract the old points and keep
        // the upgrade button visible.
        Array.Clear(_temporaryAddedPoints);
        for (var tab = 0; tab < _categoryButtonsImages.Length; tab++)
            _categoryButtonsImages[tab].Color = tab == (int)category ? _choosenColor : _unchoosenColor;
        _categoryLogo.Picture = _categoryIcons[(int)category];
        _localizationUI.ClearSkillInfo();
        _localizationUI.UpdateCategoryDescription(category);
        ShowPoints();

        var skills = Skills.SkillsOf(category);
        for (var row = 0; row < _skillButtons.Length; row++)
        {
            _skillButtons[row].Object.SetActive(row < skills.Length);
            if (row < skills.Length)
                _skillButtons[row].Initialize(this, Localization.Get(skills[row].Name_Code), Levels[row], row);
        }
    }

    void PlacePoints(int row, int points)
    {
        _temporaryAddedPoints[row] += points;
        ShowPoints();
        Select(row);
    }

    void ShowPoints()
    {
        _localizationUI.UpdateSkillPointsCount(FreePoints);
        _upgradeButton.Object.SetActive(_temporaryAddedPoints.Sum() > 0);
    }

    /// <summary>
    /// The comparison with _currentSkill is made before the field is overwritten. Another skill
    /// fades in, while a plus or minus on the same row rewrites the texts at once.
    /// </summary>
    void Select(int row)
    {
        var (skill, points) = (GetCurrentSkill(row), _temporaryAddedPoints[row]);
        _localizationUI.UpdateSkillInfo(
            skill,
            points,
            GetChangeInPercent(row, points),
            GetAlreadyInPercent(row),
            skill != _currentSkill
        );
        (_lastButtonNum, _currentSkill) = (row, skill);
        Feedback.Tap();
    }

    int PercentBetween(int skillNumber, int fromLevel, int toLevel)
    {
        // Keeps 1.0 to 0.8 from being truncated to 19 percent by a rounding error.
        const float Tolerance = 0.001f;
        // The change is measured against the starting coefficient and loses its sign: 0.8 to 0.6
        // gives 25, and both 1.0 to 0.8 and 1.0 to 1.2 give 20.
        var skill = GetCurrentSkill(skillNumber);
        var (from, to) = (Skills.CoefficientAt(skill, fromLevel), Skills.CoefficientAt(skill, toLevel));
        return (int)(MathF.Abs(from - to) * 100 / from + Tolerance);
    }

    void ApproveReset()
    {
        // Comes before the save below, so that the saved player data already has the points reset.
        PlayerLevelSystem.Instance.ResetSkillPoints();
        SaveStore.Together(() =>
        {
            Skills.Clear();
            PlayerLevelSystem.Instance.Save();
        });
        ShowCategory(_currentCategory);
        CancelReset();
    }

    void CancelReset()
    {
        _confirmationWindow.OnApprove -= ApproveReset;
        _confirmationWindow.OnCancel -= CancelReset;
    }
}
