/*
 * Guards one showing of an offer: Open fills the window and arms it, OnBuyClick disarms the take
 * button, and OnCloseClick ends the showing. The purchase itself belongs to whoever subscribes to
 * OnBuyButton. IsActive and the button's Interactable hold the state, and only Open sets them
 * again.
 */
namespace Tarnwick.Game;

/// <summary>What the windows of start and special offers share. Each showing can be taken once and closed once.</summary>
abstract class OfferWindow : TopWindow
{
    internal Canvas _offerCanvas = null!;
    internal Text _offerHeader = null!;
    internal Text _offerDescription = null!;
    internal GoodsGrid _offerGridItems = null!;
    internal Button _takeButton = null!;
    internal Picture _moneyIcon = null!;
    internal ItemInfoPopUp _itemInfo = null!;

    public event Action? OnBuyButton;
    public event Action? OnCloseButton;

    public bool IsActive { get; private set; }

    public virtual void OnBuyClick()
    {
        if (!_takeButton.Interactable)
            return;

        // Disarmed before the event, so a second tap cannot start another purchase.
        _takeButton.Interactable = false;
        OnBuyButton?.Invoke();
    }

    public virtual void OnCloseClick()
    {
        if (!IsActive)
            return;

        // Cleared before the event, so a handler that calls OnCloseClick again returns at once.
        IsActive = _takeButton.Interactable = false;
        Hide();
        OnCloseButton?.Invoke();
    }

    protected void Open(NamedOffer offer, IReadOnlyList<GoodsEntry?> entries)
    {
        Init();
        IsActive = _takeButton.Interactable = true;
        _offerHeader.Key = offer.NameCode;
        _offerDescription.Key = offer.DescCode;
        _offerGridItems.Show(entries);
        _offerCanvas.Enabled = true;
    }
}
