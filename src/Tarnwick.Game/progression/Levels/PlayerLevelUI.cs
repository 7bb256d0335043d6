namespace Tarnwick.Game;

/// <summary>The experience bar. When a level waits, a button takes the place of the level's number.</summary>
sealed class PlayerLevelUI : Component
{
    const float FillerTime = 1;

    /// <summary>Jumps ahead; <see cref="_levelFiller"/> catches up.</summary>
    internal Image _levelFillerAccumulated = null!;
    internal Image _levelFiller = null!;
    internal Text _levelText = null!;
    internal Button _getButton = null!;
    internal Text _getButtonText = null!;

    RoutineHandle? _filling;
    Vector2 _defaultPos;

    public static event Action? OnGetClick;
    public static event Action? OnExtraPoints;

    public void SetEvents()
    {
        PlayerLevelSystem.OnUpdateExperience += OnChangeFiller;
        PlayerLevelSystem.OnUpdateLevel += OnUpdateLevel;
        PlayerLevelSystem.OnGetNewLevel += OnGetNewLevel;
        LevelUpWindow.OnShowLevelWindow += OnShowLevelWindow;
        if (PlayerLevelSystem.Instance is not { } levels)
            return;
        OnChangeFiller(levels.RelativeExperience);
        OnUpdateLevel(levels.Level);
    }

    public void ClearEvents()
    {
        PlayerLevelSystem.OnUpdateExperience -= OnChangeFiller;
        PlayerLevelSystem.OnUpdateLevel -= OnUpdateLevel;
        PlayerLevelSystem.OnGetNewLevel -= OnGetNewLevel;
        LevelUpWindow.OnShowLevelWindow -= OnShowLevelWindow;
    }

    // Measured from its anchor, so that it returns to the edge of a window that has changed shape meanwhile.
    public void Show() => Object.AnchoredPosition = _defaultPos;

    // Twice the height, so that a window made taller while it is hidden does not bring it back into view.
    public void Hide() => Object.AnchoredPosition = _defaultPos - new Vector2(0, 2 * Screen.Height);

    public void OnGetButtonClick()
    {
        OnGetClick?.Invoke();
        Feedback.Tap();
    }

    /// <summary>For developers.</summary>
    public void OnTestExp() => OnExtraPoints?.Invoke();

    protected override void WhenCreated()
    {
        _defaultPos = Object.AnchoredPosition;
        _getButtonText.Key = nameof(LocalizationIDs.Skill_ClaimNewLevel);
    }

    void OnChangeFiller(float amount)
    {
        _levelFillerAccumulated.FillAmount = amount;
        StopRoutine(_filling);
        if (amount > _levelFiller.FillAmount)
            _filling = StartRoutine(
                VeskLibrary.SmoothFillerAmount(_levelFiller, _levelFiller.FillAmount, amount, FillerTime)
            );
        else
            _levelFiller.FillAmount = amount;
    }

    void OnUpdateLevel(int level) => _levelText.Value = $"{Localization.Get("Menu_Level")} #{level + 1}";

    void OnGetNewLevel()
    {
        _getButton.Object.SetActive(true);
        _levelText.Value = "";
    }

    void OnShowLevelWindow() => _getButton.Object.SetActive(false);
}
