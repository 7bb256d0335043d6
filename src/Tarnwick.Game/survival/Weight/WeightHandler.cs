/*
 * Tracks a carried weight against a capacity and tells listeners the load as a share.
 * UpdateWeight, AddWeight and RemoveWeight all end in Announce, which raises OnChangeWeight with
 * WeightLoad. Bonuses and the skill factor are stored for any handler but count only after
 * SetPlayerInventoryHandler has marked it as the player's. Items are not known here, so callers
 * must report each change of weight.
 */
namespace Tarnwick.Game;

/// <summary>The kilograms in the player's pack or in a container, against what it can hold.</summary>
sealed class WeightHandler(float maxWeight = 0)
{
    const float LargestRemoval = 128;

    /// <summary>
    /// A load measured against a total capacity of 0 comes out as infinity or NaN, so a capacity
    /// has to be set before the load is used.
    /// </summary>
    float _maxWeight = maxWeight;
    float _additionalWeightBonus;
    float _permanentWeightBonus;
    float _firstOfferWeightBonus;
    float _rvWeightBonus;
    bool _isPlayerInventoryHandler;
    float _currentWeight;

    public WeightHandler(WeightView view, float maxWeight)
        : this(maxWeight) => view.Init(this);

    /// <summary>Raised with the <see cref="WeightLoad"/>.</summary>
    public event Action<float>? OnChangeWeight;

    public float CurrentWeight => _currentWeight;
    /// <summary>
    /// For the player, a base of 50 with bonuses of 10 and a factor of 1.2 gives (50 + 10) * 1.2 =
    /// 72; a container with the same base stays at 50.
    /// </summary>
    public float MaxWeight =>
        _isPlayerInventoryHandler ? (_maxWeight + Bonuses) * SkillSystem.Instance.MaxWeightCoef : _maxWeight;

    /// <summary>1 is full.</summary>
    public float WeightLoad => _currentWeight / MaxWeight;

    float Bonuses => _additionalWeightBonus + _rvWeightBonus + _permanentWeightBonus + _firstOfferWeightBonus;

    public void SetWeightView(WeightView view, bool isNotShop)
    {
        if (!isNotShop)
        {
            view.ClearView();
            return;
        }

        view.Init(this);
        // Follows Init, so that the newly attached view need not wait for the next change of
        // weight to learn the load.
        Announce();
    }

    public void SetPlayerInventoryHandler() => _isPlayerInventoryHandler = true;

    /// <summary>
    /// Announces nothing, so listeners hear of the new capacity with the next change of weight.
    /// </summary>
    public void SetMaxWeight(float maxWeight) => _maxWeight = maxWeight;

    /// <summary>
    /// Adds to what is there, so a bonus is taken back by passing its negative; the other bonuses
    /// replace their former value.
    /// </summary>
    public void ChangeWeightBonus(float value) => _additionalWeightBonus += value;

    public void OnPermanentWeightBonus(float value) => _permanentWeightBonus = value;

    public void OnFirstOfferPermanentWeightBonus(float value) => _firstOfferWeightBonus = value;

    public void OnRVWeightBonus(float value)
    {
        _rvWeightBonus = value;
        Announce();
    }

    public void OnFinishRVWeightBonus() => OnRVWeightBonus(0);

    public void UpdateWeight(float weight)
    {
        _currentWeight = weight;
        Announce();
    }

    public void AddWeight(float value)
    {
        if (value < 0)
            Log.Error("Try to add negative weight");
        UpdateWeight(_currentWeight + value);
    }

    public void RemoveWeight(float value)
    {
        if (value <= 0)
            Log.Warning($"Try to remove negative weight = {value}");
        // One call takes off between 0 and 128: a negative value changes nothing, and 200 removes
        // 128. The result is announced either way.
        UpdateWeight(_currentWeight - Math.Clamp(value, 0, LargestRemoval));
    }

    void Announce() => OnChangeWeight?.Invoke(WeightLoad);
}
