/*
 * Shows one offer with a draining timer and gives its items when clicked. Init opens the banner
 * and schedules Hide, which a purchase, another window or the clock may reach first. IsOpen
 * decides whether a click or a Hide still counts.
 */
namespace Tarnwick.Game;

/// <summary>The banner. It leaves by itself, and what is taken from it goes straight into the pack.</summary>
sealed class InGameOfferUI : Component
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    const float SecondsToLeave = 3;

    internal Text _offerName = null!;
    internal Animator _animator = null!;
    internal GoodsGrid _offerGridItems = null!;
    internal InGameOfferSettings _settings = null!;
    internal Image _timerFiller = null!;

    InGameOfferDataObject _currentData = null!;

    public bool IsOpen { get; private set; }

    public void Init(InGameOfferDataObject data)
    {
        _currentData = data;
        _offerName.Value = data.SubType.Text();
        _offerGridItems.Show(data.ToEntries());
        _animator.Object.SetActive(true);
        SetOpen(true);
        StartRoutine(VeskLibrary.SmoothFillerAmount(_timerFiller, 1, 0, _settings.ShowTime));
        CallLater(nameof(Hide), _settings.ShowTime);
    }

    public void Hide()
    {
        // After an early close the scheduled Hide still comes, and ends here.
        if (!IsOpen)
            return;

        SetOpen(false);
        // The object stays active for 3 seconds more, so that the leaving animation can play.
        StartRoutine(VeskLibrary.Deactivate(_animator.Object, SecondsToLeave));
    }

    // The button can still be hit while the banner slides out.
    public void OnBuyClick()
    {
        if (IsOpen)
            OnSuccessfulBuy(_currentData);
    }

    void OnSuccessfulBuy(InGameOfferDataObject data)
    {
        // The items go in before Save, so that the saved game includes them.
        data.AddTo(PlayerManager.Instance.Inventory);
        Hide();
        SaveSystem.Instance.Save();
    }

    void SetOpen(bool open)
    {
        // The two animator flags are always opposites, so set them only here.
        IsOpen = open;
        _animator.SetBool(ShowState, open);
        _animator.SetBool(HideState, !open);
    }
}
