/*
 * Keeps three saved records: the kits, the special offers and the start offers. AfterInit loads
 * them, and ReapplyBonuses later repeats the purchase steps for what is owned, so listeners hear
 * of the bonuses in each session. OnBuyOffer and OnBuyStartOffer serve both a new purchase and
 * that repetition, so they must stay harmless when run again. They change only memory, and Save
 * writes all three records.
 */
namespace Tarnwick.Game;

/// <summary>Which kits and offers the player owns, and the lasting bonuses they give. A new game keeps them.</summary>
sealed class InAppSystem : SingletonBehaviour<InAppSystem>
{
    public const string InAppSettingsDataFilename = "InAppSettings";
    public const string OffersSettingsDataFilename = "OffersSettings";
    public const string StartOffersSettingsDataFilename = "StartOffersSettings";

    const float AnnounceDelaySeconds = 2;
    const float FirstSaveDelaySeconds = 1.5f;

    internal InAppSettings _settings = null!;

    /// <summary>
    /// True if any of the three records was missing at loading, which calls for a first save.
    /// </summary>
    bool _hasNewRecord;

    public static event Action? OnPremiumBonus;
    public static event Action<float>? OnPermanentWeightBonus;
    public static event Action<float>? OnFirstOfferPermanentWeightBonus;

    public InAppSettings Settings => _settings;
    public InAppData Data { get; private set; } = new();
    public SpecialOffersData OffersData { get; private set; } = new();
    public StartOffersData StartOfferData { get; private set; } = new();

    public bool Owns(SpecialOfferType type) => OffersData.BuyingOffers[(int)type];

    public bool Owns(StartOfferTypes type) => StartOfferData.BuyingOffers[(int)type];

    /// <summary>Takes the bonus from today's settings and announces it. The caller saves.</summary>
    public void OnBuyOffer(SpecialOfferType type)
    {
        // Setting the flag again has no effect, so repeating this for an owned offer is harmless.
        OffersData.BuyingOffers[(int)type] = true;
        if (type is SpecialOfferType.RemoveAds or SpecialOfferType.Premium)
            AdsSystem.Instance?.RemoveAds();

        if (type == SpecialOfferType.Premium)
        {
            OffersData.ClothesConditionKoef = _settings.ClothesConditionSpeed;
            OffersData.HungerSpeedKoef = _settings.FoodNeedSpeed;
            OnPremiumBonus?.Invoke();
        }
        else if (type == SpecialOfferType.Weight)
        {
            // Assigned, not added, so repeated calls do not pile up weight.
            OffersData.PermanentWeightSize = _settings.PermanentWeight;
            OnPermanentWeightBonus?.Invoke(OffersData.PermanentWeightSize);
        }
    }

    public void OnBuyStartOffer(StartOfferTypes type)
    {
        // The First offer has no lasting bonus, so the flag is all it needs here.
        StartOfferData.BuyingOffers[(int)type] = true;
        if (type != StartOfferTypes.Extra)
            return;

        StartOfferData.PermanentWeightSize = _settings.StartOfferWeight;
        OnFirstOfferPermanentWeightBonus?.Invoke(StartOfferData.PermanentWeightSize);
    }

    /// <summary>
    /// Grouped so that the three records are written together.
    /// </summary>
    public void Save() =>
        SaveStore.Together(() =>
        {
            SaveStore.Save(InAppSettingsDataFilename, Data);
            SaveStore.Save(OffersSettingsDataFilename, OffersData);
            SaveStore.Save(StartOffersSettingsDataFilename, StartOfferData);
        });

    // The records are read at once, because entering the saved game directly needs them within a second.
    protected override void AfterInit()
    {
        // Used only where no saved kit record exists; a loaded one keeps the days it was saved
        // with.
        var newKits = new InAppData
        {
            StartOfferMinDay = _settings.StartOfferMinDay,
            ProOfferMinDay = _settings.ProOfferMinDay,
        };
        Data = Read(InAppSettingsDataFilename, newKits);
        OffersData = Read(OffersSettingsDataFilename, new SpecialOffersData());
        StartOfferData = Read(StartOffersSettingsDataFilename, new StartOffersData());
        // The announcement waits, so listeners must have subscribed by then to receive the
        // bonuses.
        CallLater(nameof(ReapplyBonuses), AnnounceDelaySeconds);
    }

    T Read<T>(string identifier, T fresh)
        where T : class
    {
        // The compound assignment keeps an earlier true: one missing record among the three is
        // enough.
        _hasNewRecord |= !SaveStore.Exists(identifier);
        return SaveStore.Load(identifier, fresh);
    }

    void ReapplyBonuses()
    {
        // Only these three have an effect beyond ownership. Repeating them also brings current
        // settings to players who bought earlier.
        SpecialOfferType[] lasting = [SpecialOfferType.RemoveAds, SpecialOfferType.Premium, SpecialOfferType.Weight];
        foreach (var type in lasting.Where(Owns))
            OnBuyOffer(type);
        if (Owns(StartOfferTypes.Extra))
            OnBuyStartOffer(StartOfferTypes.Extra);
        // Saved after the bonuses are reapplied, so new files hold the updated values.
        if (_hasNewRecord)
            CallLater(nameof(Save), FirstSaveDelaySeconds);
    }
}
