namespace Tarnwick.Playtest;

// Ways to set the stage for a short playthrough, a picture or a test. Once the playing has begun they are cheating.
sealed partial class RunningGame
{
    // Covers the wiring, the inventory's first refresh and the filling of the crates.
    public const float SecondsToSettle = 1.5f;

    /// <summary>Begins a game in a scene, as a player who has finished the tutorial and met the opening windows.</summary>
    /// <param name="arrange">Writes further records and preferences before the game reads them.</param>
    public void StartIn(SceneNames scene, Site? at = null, Action? arrange = null)
    {
        Launch(() =>
        {
            ArrangeReturningPlayer();
            arrange?.Invoke();
        });

        HoldOffersBack();

        // The start-up scene would route by itself half a second from now.
        Stage.Load(scene.ToString());
        UntilIn(scene);
        if (at is { } site)
            Teleport(site);
    }

    /// <summary>Waits for a scene to be entered, wired and loaded.</summary>
    public void UntilIn(SceneNames scene, float seconds = 20)
    {
        Until(() => Stage.ActiveSceneName == scene.ToString(), seconds, $"the scene {scene}");
        Wait(SecondsToSettle);
    }

    /// <summary>A spot of the present scene's layout as a point in the world.</summary>
    public Vector3 PointOf(Spot spot) => spot.OnMap.AtHeight(spot.Height ?? GroundHeightAt(spot.OnMap));

    public void Teleport(Site to)
    {
        var body = PlayerManager.Instance.Body;
        body.Teleport(PointOf(to) + PlayerTemplates.AboveFeet);
        body.LoadRotation(new(0, to.Heading, 0), Vector3.Zero);
        Wait(0.5f);
    }

    public static void HoldOffersBack() =>
        Initializer.Instance.LastSpecialOfferTime = Initializer.Instance.LastInGameOfferTime = float.MaxValue;

    /// <summary>Lets offers and banners come again, which <see cref="StartIn"/> holds back.</summary>
    public static void AllowOffers() =>
        Initializer.Instance.LastSpecialOfferTime = Initializer.Instance.LastInGameOfferTime = float.MinValue;

    // Videos are on offer, but no interstitial, start offer or rate prompt gets in the way.
    static void ArrangeNoInterruptions()
    {
        SaveStore.Save(
            AdsSystem.SettingsDataFilename,
            new AdsData { IsAdsEnabled = false, IsAdsDisabledOnTutorial = false }
        );
        SaveStore.Save(InAppSystem.StartOffersSettingsDataFilename, new StartOffersData { ShowCounts = [3, 1] });
        SaveStore.Save("Settings", new SettingsData { RateDone = true });
    }

    static float GroundHeightAt(Vector2 point) =>
        Stage.Find<HeightFieldCollider>()?.TryGetSurface(point.AtHeight(0), out var height, out _) == true ? height : 0;

    static void ArrangeReturningPlayer()
    {
        Preferences.SetInt("AcceptAds", -1);
        Preferences.SetInt("DirectEntry", 1);

        SaveStore.Save(SaveSystem.DifficultyDataFilename, new DifficultyData { IsDifficultyChoosen = true });

        ArrangeNoInterruptions();

        SaveStore.Save(
            SaveSystem.TutorialDataFilename,
            new TutorialData
            {
                IsBaseTutorialPassed = true,
                IsContextTutorialPassed = true,
                NeedsTutorial = [true, true, true, true],
                HealthTutorial = true,
                RandomContainerTutorial = true,
                IsShopTutorialPassed = true,
                IsCraftTutorialEnabled = false,
            }
        );
    }
}
