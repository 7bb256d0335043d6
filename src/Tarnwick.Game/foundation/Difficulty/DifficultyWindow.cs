namespace Tarnwick.Game;

sealed class DifficultyWindow : Window
{
    const float PreselectDelaySeconds = 0.3f;
    const float ChoiceSeconds = 0.3f;
    const float ChosenScale = 1.1f;
    const float EasyIsSilentSeconds = 1;
    const float RemovalAfterAcceptSeconds = 0.5f;
    const float RemovalAfterSkipSeconds = 0.1f;

    static readonly Color Backdrop = new(0.75f, 0.75f, 0.75f, 1);

    static readonly LocalizationIDs[] Descriptions =
    [
        LocalizationIDs.Menu_Difficulty_Easy_Desc,
        LocalizationIDs.Menu_Difficulty_Normal_Desc,
        LocalizationIDs.Menu_Difficulty_Hard_Desc,
    ];

    internal Text _header = null!;
    internal Text _description = null!;
    internal Text _warningText = null!;
    internal Text _acceptText = null!;
    internal Button _acceptButton = null!;
    internal DifficultyButton _easyButton = null!;
    internal DifficultyButton _normalButton = null!;
    internal DifficultyButton _hardButton = null!;

    Difficulties _choosenDifficulty;
    float _initTime;
    int _needToSkipChoosingDifficulty;

    public static event Action? OnSetDifficulty;

    RoutineSet Scaling => field ??= new(this);

    public override void Init()
    {
        if (_needToSkipChoosingDifficulty == 1)
        {
            Commit(Difficulties.Normal, RemovalAfterSkipSeconds);
            return;
        }

        Open(Backdrop);
        FillTexts();
        _initTime = Time.Now;
        CallLater(nameof(OnNormalButtonClick), PreselectDelaySeconds);
    }

    public void OnEasyButtonClick() =>
        Choose(Difficulties.Easy, _easyButton, isSilent: Time.Now - _initTime <= EasyIsSilentSeconds);

    public void OnNormalButtonClick() => Choose(Difficulties.Normal, _normalButton);

    public void OnHardButtonClick() => Choose(Difficulties.Hard, _hardButton);

    public void OnAcceptButtonClick()
    {
        _acceptButton.Interactable = false;
        Feedback.Tap();
        Commit(_choosenDifficulty, RemovalAfterAcceptSeconds);
    }

    protected override void WhenStarted() => TryToLoadABTest();

    void TryToLoadABTest()
    {
        if (RemoteConfig.IsReadyElseRetry(this, nameof(TryToLoadABTest)))
            _needToSkipChoosingDifficulty = RemoteConfig.Int("ABDifficulty", _needToSkipChoosingDifficulty);
    }

    void FillTexts()
    {
        _header.Value = LocalizationIDs.Menu_Difficulty_Header.Text();
        _easyButton.Caption.Value = LocalizationIDs.Menu_Difficulty_Easy.Text();
        _normalButton.Caption.Value = LocalizationIDs.Menu_Difficulty_Normal.Text();
        _hardButton.Caption.Value = LocalizationIDs.Menu_Difficulty_Hard.Text();
        _warningText.Value = LocalizationIDs.Menu_Difficulty_Warning.Text();
        _acceptText.Value = LocalizationIDs.Menu_Difficulty_Accept.Text();
        _description.Value = "";
    }

    void Choose(Difficulties level, DifficultyButton chosen, bool isSilent = false)
    {
        _choosenDifficulty = level;
        _description.Value = Descriptions[(int)level].Text();
        _acceptButton.Interactable = true;
        Scaling.Replace(Mark(_easyButton, chosen), Mark(_normalButton, chosen), Mark(_hardButton, chosen));
        if (!isSilent)
            Feedback.Tap();
    }

    static Routine Mark(DifficultyButton button, DifficultyButton chosen)
    {
        var isChosen = button == chosen;
        button.Gradient.Enabled = isChosen;
        button.Image.Color = isChosen ? button.Gradient.Color : Color.White;
        return VeskLibrary.LocalScale(button.Object, new Vector3(isChosen ? ChosenScale : 1), ChoiceSeconds);
    }

    void Commit(Difficulties level, float removalSeconds)
    {
        SaveSystem.Instance.Difficulty.SetDifficulty(level);
        SaveSystem.Instance.Save(false);
        Hide();
        OnSetDifficulty?.Invoke();
        Object.Parent!.Destroy(removalSeconds);
    }
}
