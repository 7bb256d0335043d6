/*
 * Lets the player pick a difficulty and writes it to the save. Init either commits Normal at once,
 * when the remote switch is 1, or opens the window and preselects Normal shortly after. Card
 * clicks go through Choose, which only holds the level in _choosenDifficulty; accepting hands it
 * to Commit, which saves, hides, raises OnSetDifficulty and destroys the parent object. The remote
 * value is read from WhenStarted, so it affects Init only if it has arrived by then.
 */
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

    /// <summary>
    /// Indexed by the number of the level in Choose, so the order must follow the values of
    /// Difficulties.
    /// </summary>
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

    // The three cards. A gradient shows over the chosen one, and its colour is the level's.
    internal SceneObject _easyButton = null!;
    internal Text _easyText = null!;
    internal Image _easyButtonImage = null!;
    internal Image _easyButtonGradient = null!;
    internal SceneObject _normalButton = null!;
    internal Text _normalText = null!;
    internal Image _normalButtonImage = null!;
    internal Image _normalButtonGradient = null!;
    internal SceneObject _hardButton = null!;
    internal Text _hardText = null!;
    internal Image _hardButtonImage = null!;
    internal Image _hardButtonGradient = null!;

    Difficulties _choosenDifficulty;
    float _initTime;
    /// <summary>
    /// Only 1 skips the window; the initial 0 shows it.
    /// </summary>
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
        // Runs the same handler as a real click, so the preselected card gets its description,
        // scale and tap feedback too.
        CallLater(nameof(OnNormalButtonClick), PreselectDelaySeconds);
    }

    /// <summary>
    /// An Easy choice in the first second after opening gives no tap: opened at 10, a click at 10.8
    /// is silent and one at 11.5 is not.
    /// </summary>
    public void OnEasyButtonClick() => Choose(Difficulties.Easy, isSilent: Time.Now - _initTime <= EasyIsSilentSeconds);

    public void OnNormalButtonClick() => Choose(Difficulties.Normal);

    public void OnHardButtonClick() => Choose(Difficulties.Hard);

    public void OnAcceptButtonClick()
    {
        // Switched off before the commit, because the window's object lives on for half a second
        // and another press would save and raise the event again.
        _acceptButton.Interactable = false;
        Feedback.Tap();
        Commit(_choosenDifficulty, RemovalAfterAcceptSeconds);
    }

    protected override void WhenStarted() => TryToLoadABTest();

    void TryToLoadABTest()
    {
        // When the config is not ready, it gets this method's name to call again. The present
        // value is passed as the fallback.
        if (RemoteConfig.IsReadyElseRetry(this, nameof(TryToLoadABTest)))
            _needToSkipChoosingDifficulty = RemoteConfig.Int("ABDifficulty", _needToSkipChoosingDifficulty);
    }

    void FillTexts()
    {
        _header.Value = LocalizationIDs.Menu_Difficulty_Header.Text();
        _easyText.Value = LocalizationIDs.Menu_Difficulty_Easy.Text();
        _normalText.Value = LocalizationIDs.Menu_Difficulty_Normal.Text();
        _hardText.Value = LocalizationIDs.Menu_Difficulty_Hard.Text();
        _warningText.Value = LocalizationIDs.Menu_Difficulty_Warning.Text();
        _acceptText.Value = LocalizationIDs.Menu_Difficulty_Accept.Text();
        _description.Value = "";
    }

    void Choose(Difficulties level, bool isSilent = false)
    {
        _choosenDifficulty = level;
        _description.Value = Descriptions[(int)level].Text();
        _acceptButton.Interactable = true;
        // The three routines replace the previous choice's set together, so a card that was
        // growing is told to shrink instead of doing both.
        Scaling.Replace(
            Mark(_easyButton, _easyButtonImage, _easyButtonGradient, level == Difficulties.Easy),
            Mark(_normalButton, _normalButtonImage, _normalButtonGradient, level == Difficulties.Normal),
            Mark(_hardButton, _hardButtonImage, _hardButtonGradient, level == Difficulties.Hard)
        );
        if (!isSilent)
            Feedback.Tap();
    }

    /// <summary>
    /// Gradient and tint change during the call itself; only the scale takes time. Unchosen cards
    /// go to scale 1, which also brings back the one chosen before.
    /// </summary>
    static Routine Mark(SceneObject button, Image image, Image gradient, bool isChosen)
    {
        gradient.Enabled = isChosen;
        image.Color = isChosen ? gradient.Color : Color.White;
        return VeskLibrary.LocalScale(button, new Vector3(isChosen ? ChosenScale : 1), ChoiceSeconds);
    }

    void Commit(Difficulties level, float removalSeconds)
    {
        // Stored and saved before the event, so that listeners find the new level in the save.
        SaveSystem.Instance.Difficulty.SetDifficulty(level);
        SaveSystem.Instance.Save(false);
        Hide();
        OnSetDifficulty?.Invoke();
        Object.Parent!.Destroy(removalSeconds);
    }
}
