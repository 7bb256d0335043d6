/*
 * Fills one shop card from its config and announces a purchase through a static event, which the
 * shop window listens to. WhenCreated sets the texts, icon and buy button; Init, run at each
 * opening of the shop, refreshes the item slots and hides the info panel. The slot arrays _items,
 * _icons and _counters run parallel to the config's Items and Counts, so one index must mean the
 * same item in all of them.
 */
namespace Tarnwick.Game;

/// <summary>The card of one bundle in the building shop.</summary>
sealed class ConstructionOffer : Component
{
    /// <summary>Seconds.</summary>
    const float DelayBetweenInfoPanel = 3;
    const float InfoPanelShowTime = 2;
    const float InfoPanelActiveTime = 2.3f;
    const string XCounter = "x";
    const string IncludesKey = "Construction_Includes";

    static readonly Vector3 InfoPanelOffset = new(100, 50, 0);

    internal ConstructionOfferConfig _config = null!;
    internal Text _header = null!;
    internal Text _description = null!;
    internal Text _includes = null!;
    internal Image _icon = null!;
    internal Button _buyButton = null!;
    internal SceneObject[] _items = null!;
    internal Image[] _icons = null!;
    internal Text[] _counters = null!;
    internal SceneObject _infoPanel = null!;
    internal Text _infoText = null!;

    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first click is never held back.
    /// </summary>
    float _lastInfoPanelShowedTime = float.NegativeInfinity;

    public static event Action<ConstructionOfferConfig>? OnBuyConstructionItems;

    public ConstructionOfferConfig Config => _config;

    public static void OnSuccessfulBuy(ConstructionOfferConfig config) => OnBuyConstructionItems?.Invoke(config);

    public void Init()
    {
        _infoPanel.SetActive(false);
        for (int i = 0; i < _items.Length; i++)
        {
            // Slots beyond the bundle's items are switched off: with three items, slots 0 to 2
            // show and the rest hide.
            _items[i].SetActive(i < _config.Items.Length);
            if (i < _config.Items.Length)
                (_icons[i].Picture, _counters[i].Value) = (_config.Items[i].Icon, XCounter + _config.Counts[i]);
        }
    }

    public void OnItemInfoClick(int number)
    {
        // The 3 seconds outlast the 2.3 that the panel stays active, so one showing is over before
        // another starts on the same panel.
        if (Time.Now - _lastInfoPanelShowedTime < DelayBetweenInfoPanel)
            return;
        _lastInfoPanelShowedTime = Time.Now;
        _infoPanel.LocalPosition = _items[number].LocalPosition + InfoPanelOffset;
        _infoText.Value = _config.Items[number].DisplayName;
        StartRoutine(PopUps.Show(_infoPanel, InfoPanelShowTime, InfoPanelActiveTime));
    }

    protected override void WhenCreated()
    {
        (_header.Key, _description.Key, _includes.Key) = (_config.LocalName, _config.LocalDesc, IncludesKey);
        _icon.Picture = _config.Icon;
        _buyButton.Clicked += () => OnSuccessfulBuy(_config);
    }
}
