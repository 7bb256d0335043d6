/*
 * Without a stored choice it fills the consent panel and waits for the button, which stores the
 * choice, asks for tracking permission and starts loading. With one, it shows the loading picture
 * and starts loading after half a second. The platform's answers come in through the listener
 * methods and are passed on to the ads service. The next scene loads in the background and is let
 * in after a fixed wait, whether or not an answer has come.
 */
namespace Tarnwick.Game;

/// <summary>Asks for ads consent at the very first launch, then sends the player to the scene that is due.</summary>
sealed class FTUECheck : Component, IConsentListener
{
    public const string AcceptAdsKey = "AcceptAds";
    public const string UpdatedVersionKey = "CheckItIsUpdatedVersion";
    public const int Accepted = 1;
    public const int Declined = -1;

    const float TextsDelaySeconds = 0.1f;
    const float RoutingDelaySeconds = 0.5f;

    static readonly SceneNames[] TutorialScenes = [SceneNames.SCENE_01, SceneNames.SCENE_02, SceneNames.SCENE_03_1];

    internal SceneObject _ftuePanel = null!;
    internal SceneObject _bonfire = null!;
    internal Text _header = null!;
    internal Text _description = null!;
    internal Text _acceptText = null!;

    SceneLoad? _sceneLoader;

    public void OnFTUEButtonClick(int choice)
    {
        // Stored before the request, because the answer may overwrite it and OnConsentInfoUpdated
        // reads it back.
        Preferences.SetInt(AcceptAdsKey, choice);
        Platform.Ads.RequestTrackingPermission(this);
        LoadSceneDelay();
        ShowLoadingPicture();
    }

    public void OnTrackingPermission(TrackingPermission permission)
    {
        var choice = permission == TrackingPermission.Authorized ? Accepted : Declined;
        Preferences.SetInt(AcceptAdsKey, choice);
        // An undecided permission is stored as Declined, yet the ads service is told that consent
        // is unknown.
        if (permission == TrackingPermission.NotDetermined)
            ForgetConsent();
        else
            PassOnConsent(choice);
    }

    public void OnConsentInfoUpdated() => PassOnConsent(Preferences.GetInt(AcceptAdsKey));

    public void OnConsentInfoFailed() => ForgetConsent();

    protected override void WhenCreated()
    {
        // The key's presence counts, not its value, so a player who declined is not asked again.
        if (Preferences.Has(AcceptAdsKey))
        {
            CallLater(nameof(LoadSceneDelay), RoutingDelaySeconds);
            ShowLoadingPicture();
            return;
        }

        Preferences.SetInt(PlayerProgressData.MoneyKey, 0);
        CallLater(nameof(FillTexts), TextsDelaySeconds);
    }

    static void ForgetConsent() => Platform.Ads.SetConsent(GdprConsent.Unknown, CcpaConsent.Unknown);

    /// <summary>
    /// A value other than 1 or -1 leaves the consent as it was.
    /// </summary>
    static void PassOnConsent(int choice)
    {
        if (choice == Accepted)
            Platform.Ads.SetConsent(GdprConsent.Personalized, CcpaConsent.OptIn);
        else if (choice == Declined)
            Platform.Ads.SetConsent(GdprConsent.NonPersonalized, CcpaConsent.OptOut);
    }

    static string PrepareNextScene()
    {
        var saves = SaveSystem.Instance;
        if (saves is not { Tutorial.IsBaseTutorialPassed: true })
        {
            Preferences.SetInt(UpdatedVersionKey, 0);
            // Without a save system the number is 0, which leads to SCENE_01. A 2 leads to
            // SCENE_03_1, while 3 or a negative number is outside the array and leads to the main
            // menu.
            var number = saves?.Tutorial.CurrentTutorialNumber ?? 0;
            return $"{(number >= 0 && number < TutorialScenes.Length ? TutorialScenes[number] : SceneNames.Main_Menu)}";
        }

        // The saved game is entered directly only if there is a save and the direct entry flag is
        // not 0.
        if (!saves.CheckHavingSave() || Preferences.GetInt(Initializer.DirectEntryKey) == 0)
            return nameof(SceneNames.Main_Menu);
        // Has to come before the return, which relies on the transition's target being set by
        // then.
        saves.ReadyToLoadGame();
        return SaveSystem.TransitionData.To!;
    }

    void FillTexts()
    {
        _header.Value = LocalizationIDs.FTUE_Header.Text();
        _description.Value = LocalizationIDs.FTUE_Description.Text();
        _acceptText.Value = LocalizationIDs.FTUE_Accept.Text();
    }

    void ShowLoadingPicture()
    {
        _ftuePanel.SetActive(false);
        _bonfire.SetActive(true);
    }

    void LoadSceneDelay()
    {
        _sceneLoader = Stage.LoadInBackground(PrepareNextScene());
        // Held back right after loading begins, or a scene that loads quickly could take over
        // before the wait below is done.
        _sceneLoader.AllowActivation = false;

        // The same wait as the save hub's clearing, which must be over before the new scene's singletons register.
        StartRoutine(this.DoAfterSeconds(LoadScene, SaveSystem.Seconds));
    }

    /// <summary>
    /// Called only by the routine that LoadSceneDelay starts, so the loader is already set.
    /// </summary>
    void LoadScene() => _sceneLoader!.AllowActivation = true;
}
