/*
 * Shows one recipe, tells whether it can be built now, and hands itself to the building screen
 * when picked. ConstructionUI calls InitReceiptPanel once after creating the card, and
 * UpdateCounters whenever the pack or the stock may have changed. ReadyToBuild and the craft count
 * rest on what that last update stored, not on the live pack. A click either chooses the card or,
 * when it can't be paid for, slides up a button that leads to the shop.
 */
using static Tarnwick.Game.Consumable.ConsumableTypes;

namespace Tarnwick.Game;

/// <summary>The card of one recipe on the building screen.</summary>
sealed class ConstructionReceipt : Component
{
    const string NOTENOUGH = "Construction_NotEnough";
    const string BUY = "Menu_Buy";
    const float BuyButtonRise = 200;
    const float SlideSeconds = 0.2f;
    const float BuyButtonSeconds = 3;
    const float HideSeconds = 0.3f;

    internal Image _notEnoughGlow = null!;
    internal Image _choosenOutline = null!;
    internal Image _itemIcon = null!;
    internal Text _itemName = null!;
    internal Text _inStockCount = null!;
    internal Color _defaultColor;
    internal Color _buyedColor;
    internal SceneObject _requirements = null!;
    internal ReceiptResourceItem[] _resourceItems = null!;
    internal Button _buyButton = null!;
    internal Text _buyButtonText = null!;

    ConstructionHandler _handler = null!;
    ConstructionUI _ui = null!;

    // Taken at the first showing, once the card has been laid out.
    // Both measured from the button's anchor, so that it keeps to its edge of a window that has changed shape.
    Vector2? _buyButtonDefaultPos;
    Vector2 _buyButtonShowPos;
    int _buyedCount;
    bool _isBuyButtonActive;

    public ConstructionObjectConfig Receipt { get; private set; } = null!;

    /// <summary>
    /// One piece in stock is enough, whatever the materials. A recipe without items is also ready,
    /// since All holds for an empty sequence.
    /// </summary>
    public bool ReadyToBuild => _buyedCount > 0 || Lines.All(line => line.IsOpen);

    IEnumerable<ReceiptResourceItem> Lines => _resourceItems.Take(Receipt.Items.Length);

    public void InitReceiptPanel(ConstructionHandler handler, ConstructionUI ui, ConstructionObjectConfig receipt)
    {
        (_handler, _ui, Receipt) = (handler, ui, receipt);
        _itemIcon.Picture = receipt.Icon;
        _itemName.Value = receipt.DisplayName;
        _choosenOutline.Enabled = _notEnoughGlow.Enabled = false;
        // The card needs at least as many lines as the longest recipe has items, because only
        // items with a line are shown and checked. Surplus lines are hidden here and left out by
        // Lines.
        for (int line = 0; line < _resourceItems.Length; line++)
        {
            _resourceItems[line].Object.SetActive(line < receipt.Items.Length);
            if (line < receipt.Items.Length)
                _resourceItems[line].Init(receipt.Items[line], 0, receipt.CostOf(line));
        }
        _buyButton.Clicked += OnBuyButtonClick;
    }

    public void UpdateCounters(ConstructionSaveSystem saveSystem)
    {
        if (PlayerManager.Instance is not { } player)
            return;
        // Zip pairs each item with the line at the same index, the order InitReceiptPanel filled
        // them in. IsCounted accepts only a Consumable, so the cast holds.
        foreach (var (item, line) in Receipt.Items.Zip(_resourceItems))
            if (IsCounted(item))
                line.UpdateCounters(player.Inventory.ResourceCounter.Count(((Consumable)item).Type));
        _buyedCount = saveSystem.IAPData.BuyedCounts[Receipt.StockIndex];
        // Stock and craftable pieces are added up: 2 in stock and materials for 3 more read x5.
        _inStockCount.Value = ReadyToBuild ? $"x{_buyedCount + GetMaxCraftCount()}" : Localization.Get(NOTENOUGH);
        _inStockCount.Color = _buyedCount > 0 ? _buyedColor : _defaultColor;
        // Pieces from stock cost no resources, so the cost lines are hidden until the stock is
        // used up.
        _requirements.SetActive(_buyedCount == 0);
        _notEnoughGlow.Enabled = !ReadyToBuild;
    }

    /// <summary>The materials whose line follows the pack; a line of anything else keeps its count, so it never fills.</summary>
    public static bool IsCounted(Item item) =>
        item
            is Consumable
            {
                Type: Wood
                    or Branch
                    or Stone
                    or Iron
                    or Skin
                    or Feather
                    or SkinBear
                    or SkinDeer
                    or SkinRabbit
                    or SkinWolf
                    or Copper,
            };

    /// <summary>
    /// The scarcest material sets the limit: lines good for 3, 1 and 4 pieces give 1.
    /// DefaultIfEmpty makes a recipe without items give 0, where Min alone would throw.
    /// </summary>
    public int GetMaxCraftCount() => Lines.Select(line => line.GetIntCount()).DefaultIfEmpty().Min();

    public void CraftButtonClick()
    {
        if (ReadyToBuild || _handler.IsTestMode)
        {
            Choose();
            Feedback.Tap();
            return;
        }
        PlayerManager.Instance.Thought(LocalizationIDs.Thought_NotEnoughResourcesToBuild.Text());
        ShowBuyButton();
    }

    public void Choose()
    {
        _ui.SetBuildingReceipt(this);
        // Marked last, because ClearDummy unmarks the screen's current card, which this one has
        // just become.
        _choosenOutline.Enabled = true;
    }

    public void ClearChoice() => _choosenOutline.Enabled = false;

    public void ShowBuyButton()
    {
        if (!_isBuyButtonActive)
            StartRoutine(SlideBuyButton());
    }

    public void OnBuyButtonClick()
    {
        _ui.OnPressShopButton();
        _buyButton.RemoveAllListeners();
    }

    // The card hides with the menu, and the slide ends there.
    protected override void WhenDisabled()
    {
        // A slide cut short never reaches its own reset, and ShowBuyButton would then refuse for
        // good.
        _isBuyButtonActive = false;
        _buyButton.Object.SetActive(false);
    }

    /// <summary>
    /// Raises the button, keeps it up until 3 s after the start, lowers it, switches it off at 3.3
    /// s and allows another showing at 3.5 s. HideSeconds must stay longer than SlideSeconds, or
    /// the button vanishes while still moving.
    /// </summary>
    Routine SlideBuyButton()
    {
        var button = _buyButton.Object;
        // Read once only, since after an interrupted slide the button rests somewhere on its way
        // and its position would be taken for the hidden one.
        var hidden = _buyButtonDefaultPos ??= button.AnchoredPosition;
        _buyButtonShowPos = hidden + new Vector2(0, BuyButtonRise);
        _isBuyButtonActive = true;
        _buyButtonText.Key = BUY;
        button.SetActive(true);
        StartRoutine(VeskLibrary.AnchoredMovement(button, _buyButtonShowPos, SlideSeconds));
        yield return Wait.Seconds(BuyButtonSeconds);
        StartRoutine(VeskLibrary.AnchoredMovement(button, hidden, SlideSeconds));
        yield return Wait.Seconds(HideSeconds);
        button.SetActive(false);
        yield return Wait.Seconds(SlideSeconds);
        _isBuyButtonActive = false;
    }
}
