/*
 * Runs the main menu from the lifting of the black curtain to the change of scene. WhenStarted
 * stores where each piece belongs and moves it out of view; Show and Hide then slide the pieces
 * between those two places. _menuIsOpen tells whether Esc may ask to quit, and is off while the
 * menu is away or a question is up. Both new game and load end in LeaveFor, which darkens the
 * screen and loads the transition scene in the background. News is fetched once, some seconds
 * after the start.
 */
namespace Tarnwick.Game;

sealed class MainMenuUI : Component
{
    const string UpdatedVersionKey = "CheckItIsUpdatedVersion";
    const string NewsKey = "news";
    const string NoNews = "empty";
    const float NewsDelaySeconds = 5;
    const float AnimationTime = GameController.TransiteTime;

    // A hidden piece must stay out of sight even if the window is widened meanwhile.
    const float WidestScreen = 2600;

    /// <summary>Measured from their anchors, so that they come back to their edge of a window that has changed shape.</summary>
    readonly Dictionary<SceneObject, Vector2> _defaultPositions = [];
    /// <summary>
    /// Handed to the fetch with NoNews as the value for the news key, the same marker that ShowNews
    /// takes as nothing to show.
    /// </summary>
    readonly Dictionary<string, string> _newsDictionary = new() { [NewsKey] = NoNews };

    internal SceneObject _gameNameHeader = null!;
    internal Text _gameNameHeaderText = null!;
    internal SceneObject _newGameButtonTransform = null!;
    internal SceneObject _loadGameButtonTransform = null!;
    internal SceneObject _settingsButtonTransform = null!;
    internal SceneObject _exitButtonTransform = null!;
    internal SceneObject _aboutButtonTransform = null!;
    internal SceneObject _communityButton = null!;
    internal SceneObject _newsPanel = null!;
    internal Text _newsHeaderText = null!;
    internal Text _newsText = null!;
    internal Image _blackCurtain = null!;
    internal DayNightSystem _backgroundDaySystem = null!;
    internal AboutGameWindow _about = null!;
    internal ConfirmationWindow _confirmationWindow = null!;
    internal SettingsUI _settings = null!;
    internal WarningVersionWindow _warningVersion = null!;
    internal Text _continueGameText = null!;
    internal Text _newGameText = null!;
    internal Text _settingsText = null!;
    internal Text _exitText = null!;
    internal Text _aboutText = null!;
    internal Text _creditsText = null!;
    internal Text _dev1Name = null!;
    internal Text _dev2Name = null!;
    internal Text _dev3Name = null!;
    internal Text _dev4Name = null!;
    internal Text _specialThanksText = null!;
    internal Text _player1Name = null!;
    internal Text _player2Name = null!;

    bool _menuIsOpen = true;
    /// <summary>
    /// Takes its value from the confirmation window through UpdateTutorialState, and StartNewGame
    /// chooses the first scene by it.
    /// </summary>
    bool _isTutorialActive;
    string? _nextSceneName;
    SceneLoad? _transition;
    /// <summary>
    /// Kept so that LeaveFor can stop the lift if the player leaves while the curtain is still
    /// rising.
    /// </summary>
    RoutineHandle? _curtainLift;

    public static string CommunityURL => BuildSettings.Current.CommunityLink;

    /// <summary>
    /// A 1920 wide screen gives -2600, and a 3440 wide one gives -3440.
    /// </summary>
    static Vector2 ButtonsOffset => new(-MathF.Max(Screen.Width, WidestScreen), 0);

    static bool HasSave => SaveSystem.Instance.CheckHavingSave();

    /// <summary>
    /// Esc counts again only when the slide is over, hence the delayed OnOpenMenu.
    /// </summary>
    public void Show()
    {
        Slide(away: false);
        CallLater(nameof(OnOpenMenu), AnimationTime);
    }

    public void Hide()
    {
        Slide(away: true);
        IgnoreBackKey();
    }

    public void NewGameClick()
    {
        // Starting anew wipes the save, so the player is asked first if there is one. Esc is
        // ignored until the question is answered.
        if (HasSave)
        {
            IgnoreBackKey();
            _confirmationWindow.Ask(ConfirmationTypes.NewGame, StartNewGame, CancelStartNewGame, UpdateTutorialState);
        }
        else
        {
            StartNewGame();
        }
        this.Tap(_newGameButtonTransform);
    }

    public void LoadGameClick()
    {
        if (!HasSave)
            return;

        Hide();
        SaveSystem.Instance.ReadyToLoadGame();
        SaveSystem.TransitionData.From = nameof(SceneNames.Main_Menu);
        LeaveFor(SaveSystem.TransitionData.To!);
        this.Tap(_loadGameButtonTransform);
    }

    public void SettingsClick()
    {
        _settings.Init();
        _settings.Show();
        Hide();
        this.Tap(_settingsButtonTransform);
    }

    public void AboutCLick()
    {
        Hide();
        _about.ShowWindow(this);
        Feedback.Tap();
    }

    public void OnCommunityButtonClick()
    {
        Platform.Links.Open(CommunityURL);
        this.Tap(_communityButton);
    }

    public void ExitClick()
    {
        // Keeps a second Esc from asking again while the question is open; CancelExit turns the
        // key back on.
        IgnoreBackKey();
        _confirmationWindow.Ask(ConfirmationTypes.ExitFromMainMenu, ExitGame, CancelExit);
        this.Tap(_exitButtonTransform);
    }

    protected override void WhenCreated()
    {
        // The curtain is made opaque here, before WhenStarted moves the pieces, so their jump out
        // of view is covered.
        _blackCurtain.Color = Color.Black;
        _blackCurtain.Enabled = true;
        _curtainLift = StartRoutine(LiftCurtain());
    }

    protected override void WhenStarted()
    {
        // Has to come before Show, because Slide walks the positions recorded here and would move
        // nothing without them.
        PutOutOfView();
        SettingsUI.OnChangeLocal += UpdateLocalization;
        UpdateLocalization();
        Time.TargetFrameRate = Settings.Instance.Data.FPS;
        if (Preferences.GetInt(UpdatedVersionKey) == 1)
        {
            // Cleared at once, so the notice appears a single time. The menu is not shown here in
            // that case; closing the notice calls Show.
            Preferences.SetInt(UpdatedVersionKey, 0);
            _warningVersion.ShowWindow(this);
        }
        else
        {
            Show();
        }

        CallLater(nameof(TryToLoadNews), NewsDelaySeconds);
        _backgroundDaySystem.UpdateDeviceTime();
        Settings.Instance.ApplyQualityLevel();
    }

    /// <summary>
    /// The event is static and would keep this menu alive. StartSceneTransition may have
    /// unsubscribed already, and removing a handler twice does no harm.
    /// </summary>
    protected override void WhenDestroyed() => SettingsUI.OnChangeLocal -= UpdateLocalization;

    protected override void LateInFrame()
    {
        if (_menuIsOpen && DesktopControls.IsEscapeUnanswered)
            ExitClick();
    }

    void UpdateLocalization()
    {
        _gameNameHeaderText.Key = nameof(LocalizationIDs.Menu_GameName);
        _continueGameText.Key = nameof(LocalizationIDs.Menu_Main_ContinueGame);
        _newGameText.Key = nameof(LocalizationIDs.Menu_Main_NewGame);
        _settingsText.Key = nameof(LocalizationIDs.Menu_Main_Settings);
        _exitText.Key = nameof(LocalizationIDs.Menu_Main_ExitGame);
        _aboutText.Key = nameof(LocalizationIDs.Menu_Main_AboutGame);
        _creditsText.Key = nameof(LocalizationIDs.Credits_Developers);
        _dev1Name.Key = nameof(LocalizationIDs.Credits_Fenwel);
        _dev2Name.Key = nameof(LocalizationIDs.Credits_Lusk);
        _dev3Name.Key = nameof(LocalizationIDs.Credits_Orrin);
        _dev4Name.Key = nameof(LocalizationIDs.Credits_Pellam);
        _specialThanksText.Key = nameof(LocalizationIDs.Credits_SpecialThanks);
        _player1Name.Key = nameof(LocalizationIDs.Credits_SpecialThanks_Tavin);
        _player2Name.Key = nameof(LocalizationIDs.Credits_SpecialThanks_Brannock);
    }

    Routine LiftCurtain()
    {
        yield return Wait.For(VeskLibrary.ChangeImageAlpha(_blackCurtain, 0, AnimationTime));
        // Switched off when fully clear, so it is no longer drawn.
        _blackCurtain.Enabled = false;
    }

    /// <summary>
    /// Run it once only: a second run would record the places out of view as home.
    /// </summary>
    void PutOutOfView()
    {
        SceneObject[] pieces =
        [
            _gameNameHeader,
            _newsPanel,
            _loadGameButtonTransform,
            _newGameButtonTransform,
            _settingsButtonTransform,
            _exitButtonTransform,
            _aboutButtonTransform,
            _communityButton,
        ];
        foreach (var piece in pieces)
        {
            _defaultPositions[piece] = piece.AnchoredPosition;
            piece.AnchoredPosition += OffsetOf(piece);
        }
    }

    /// <summary>
    /// On a 1920 wide screen the title and the news panel wait at +2600 from home and the rest at
    /// -2600, so the two groups come in from opposite sides.
    /// </summary>
    Vector2 OffsetOf(SceneObject piece) =>
        piece == _gameNameHeader || piece == _newsPanel ? -ButtonsOffset : ButtonsOffset;

    /// <summary>
    /// Targets are computed from the stored home, not from where a piece is now, so a slide
    /// interrupted halfway doesn't shift it for good. Without a save the load button is passed over
    /// and stays out of view.
    /// </summary>
    void Slide(bool away)
    {
        foreach (var (piece, home) in _defaultPositions)
            if (piece != _loadGameButtonTransform || HasSave)
                StartRoutine(VeskLibrary.AnchoredMovement(piece, away ? home + OffsetOf(piece) : home, AnimationTime));
    }

    void OnOpenMenu() => _menuIsOpen = true;

    void IgnoreBackKey()
    {
        _menuIsOpen = false;
        // A Show less than AnimationTime ago still has OnOpenMenu pending, which would mark the
        // menu open after it was hidden.
        CancelCalls(nameof(OnOpenMenu));
    }

    static void ExitGame() => App.Quit();

    void CancelExit() => _menuIsOpen = true;

    void UpdateTutorialState(bool isOn) => _isTutorialActive = isOn;

    void CancelStartNewGame()
    {
        OnOpenMenu();
        Feedback.Tap();
    }

    void StartNewGame()
    {
        // Must come before ClearSave: Slide checks HasSave, and with the save gone the load button
        // would stay on screen.
        Hide();
        var saves = SaveSystem.Instance;
        saves.ClearSave();
        if (_isTutorialActive)
            saves.ClearTutorialSave();
        else
            saves.Tutorial.IsContextTutorialPassed = saves.Tutorial.IsBaseTutorialPassed = true;
        // With the tutorial the game begins in SCENE_01. Without it, both tutorials have just been
        // marked as passed and play begins in SCENE_03_1.
        LeaveFor(_isTutorialActive ? nameof(SceneNames.SCENE_01) : nameof(SceneNames.SCENE_03_1));
    }

    // Leaving is final: the curtain takes every further click.
    void LeaveFor(string scene)
    {
        _nextSceneName = scene;
        // A lift still running would pull the alpha back down and then disable the curtain.
        StopRoutine(_curtainLift);
        _blackCurtain.CatchesPointer = true;
        this.FadeToBlack(_blackCurtain);
        CallLater(nameof(StartSceneTransition), AnimationTime);
        CallLater(nameof(LoadSceneDelay), AnimationTime);
    }

    void StartSceneTransition()
    {
        SettingsUI.OnChangeLocal -= UpdateLocalization;
        GameController.OnTransiteScene(_nextSceneName!);
    }

    /// <summary>
    /// The load starts once the screen is black, but activation is held back for another
    /// AnimationTime. However quick the load is, the scene can't appear sooner than two
    /// AnimationTimes after LeaveFor.
    /// </summary>
    void LoadSceneDelay()
    {
        _transition = Stage.LoadInBackground(GameController.TransitionSceneName);
        _transition.AllowActivation = false;
        CallLater(nameof(LoadScene), AnimationTime);
    }

    void LoadScene() => _transition!.AllowActivation = true;

    /// <summary>
    /// Tried once per menu; if the second analytics is not ready by then, no news is fetched.
    /// </summary>
    void TryToLoadNews()
    {
        if (Initializer.Instance.Analytics.IsSecondAnalyticsReady)
            StartRoutine(FetchNews());
    }

    Routine FetchNews()
    {
        var remote = Platform.SecondRemoteValues;
        var fetch = remote.Fetch(_newsDictionary);
        yield return Wait.Until(() => fetch.IsDone);
        if (!fetch.IsSuccessful)
        {
            Log.Info($"FetchComplete was unsuccessful\nLastFetchStatus: {fetch.Error}");
            yield break;
        }

        remote.Activate();
        Log.Info($"Remote data loaded and ready for use. Last fetch time {fetch.Result}.");
        // Read after Activate, so that the text comes from the values just fetched. A failed fetch
        // has left the routine above, and the panel is not touched.
        ShowNews(remote.Text(NewsKey));
    }

    void ShowNews(string news)
    {
        if (news == NoNews)
            return;

        _newsHeaderText.Key = nameof(LocalizationIDs.Menu_News);
        _newsPanel.SetActive(true);
        _newsText.Value = news;
    }
}
