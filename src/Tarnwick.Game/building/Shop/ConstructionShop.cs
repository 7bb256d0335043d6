/*
 * Opens and closes the building shop and thanks the player after a purchase. Init announces the
 * opening, frees the cursor, pauses the game, refreshes the cards and then shows the container;
 * OnCloseButtonClick announces the closing, hides the container and resumes the game.
 * GameController keeps its open-shop flag by these two static events, so each opening needs its
 * closing.
 */
namespace Tarnwick.Game;

/// <summary>The window of building offers. The game is paused under it, but building mode stays open.</summary>
sealed class ConstructionShop : Component
{
    const float CongratulationSeconds = 8.5f;
    /// <summary>
    /// Must not be less than CongratulationSeconds: PopUps.Show waits out the difference, here 0.5
    /// seconds, before switching the panel off.
    /// </summary>
    const float CongratulationActiveSeconds = 9;

    internal SceneObject _container = null!;
    internal SceneObject _buyInfoPanel = null!;
    internal Text _buyInfoPanelText = null!;
    internal Text _buyInfoPanelHeader = null!;
    internal ConstructionOffer[] _offers = null!;

    public static event Action? OnOpenConstructionShop;
    public static event Action? OnCloseConstructionShop;

    public void Init()
    {
        // Before the pause, which would otherwise end building mode.
        OnOpenConstructionShop?.Invoke();
        PlayerManager.Instance.PCInput.EnableMouseCursor();
        GameController.Pause();
        foreach (var offer in _offers)
            offer.Init();
        _container.SetActive(true);
    }

    public void OnCloseButtonClick()
    {
        OnCloseConstructionShop?.Invoke();
        _container.SetActive(false);
        GameController.Resume();
    }

    /// <summary>
    /// The event is static and outlives this component, so the subscription has to be taken back on
    /// disabling.
    /// </summary>
    protected override void WhenEnabled() => ConstructionOffer.OnBuyConstructionItems += Congratulate;

    protected override void WhenDisabled() => ConstructionOffer.OnBuyConstructionItems -= Congratulate;

    void Congratulate(ConstructionOfferConfig offer)
    {
        _buyInfoPanelText.Value =
            $"{Localization.Get("Construction_Shop_SuccessfulPurchase_PartOne")} \"{Localization.Get(offer.LocalName)}\""
            + Localization.Get("Construction_Shop_SuccessfulPurchase_PartTwo");
        _buyInfoPanelHeader.Key = "Construction_Shop_SuccessfulPurchase_Congrats";
        // A second purchase within 9 seconds would otherwise leave the first routine running, and
        // it would shrink and switch off the panel in the middle of the new message.
        StopAllRoutines();
        StartRoutine(PopUps.Show(_buyInfoPanel, CongratulationSeconds, CongratulationActiveSeconds));
    }
}
