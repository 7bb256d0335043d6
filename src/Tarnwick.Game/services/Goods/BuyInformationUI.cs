/*
 * Fills and closes the window that follows a grant. WhenStarted looks for a shop or special offer
 * on the same object, and Init picks the words by what it found, so it must run after WhenStarted.
 * With neither present, the first offer is assumed.
 */
using static Tarnwick.Game.ShopLocalizationIDs;

namespace Tarnwick.Game;

/// <summary>The congratulation after any grant. Its words and its button follow the owner on the same object.</summary>
sealed class BuyInformationUI : TopWindow
{
    internal Text _descriptionText = null!;
    internal Text _openButtonText = null!;

    ShopUI? _shopUI;
    SpecialOffers? _specialOffer;
    bool _isOpen;

    public event Action? OnCloseUI;

    public override void Init()
    {
        base.Init();
        _isOpen = true;
        var description =
            _shopUI != null ? Shop_YouBuyedSomething
            : _specialOffer != null ? Shop_YouBuyedOffer
            : Shop_YouBuyedFirstOffer;
        _descriptionText.Value = description.Text();
        _openButtonText.Value = _shopUI != null ? Shop_GoToContainer.Text() : LocalizationIDs.Note_GotIt.Text();
    }

    public void OnOpenClick()
    {
        if (!_isOpen)
            return;

        // At most the owner that exists opens its container; for a first offer the button only
        // closes the window.
        _shopUI?.OnShopContainerButtonClicked();
        _specialOffer?.OnShopContainerButtonClicked();
        OnCloseOfferClick();
    }

    public void OnCloseOfferClick()
    {
        if (!_isOpen)
            return;

        // Lowered before the event is raised, so that a listener calling back or a second click
        // ends at the guard.
        _isOpen = false;
        OnCloseUI?.Invoke();
        Hide();
    }

    protected override void WhenStarted()
    {
        _shopUI = Object.Get<ShopUI>();
        _specialOffer = Object.Get<SpecialOffers>();
    }
}
