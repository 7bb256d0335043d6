namespace Tarnwick.Game;

/// <summary>A window that closes only by claiming its reward: plainly, or doubled by a video.</summary>
abstract class RewardWindow : Window
{
    protected const int Doubled = 2;

    const int FullCondition = 100;

    internal Item _moneyItem = null!;
    internal Text _aboutMoneyText = null!;
    internal Text _claimText = null!;
    internal Button _claimButton = null!;
    internal Button _claimRVButton = null!;
    internal Pulse _claimRVAnimator = null!;

    /// <summary>What the reward being granted is multiplied by: 1, or 2 after a video.</summary>
    protected int _lastRewardKoef = 1;

    protected abstract RewardedPlacementTypes VideoPlacement { get; }

    public virtual void OnClaimClicked()
    {
        Close();
        GetReward(1);
    }

    public virtual void OnClaimRVClicked()
    {
        Close();
        if (!AdsSystem.Instance.TryToShowRewarded(VideoPlacement, GetRVReward))
            GetReward(1);
    }

    protected void Open(Item? firstItem)
    {
        Init();
        _aboutMoneyText.Enabled = firstItem?.ItemType == ItemFilterType.Money;
        AllowClaim(true);
    }

    protected void Close()
    {
        AllowClaim(false);
        Hide();
    }

    protected void GetRVReward() => GetReward(Doubled);

    protected abstract void Grant();

    protected override void WhenStarted() => _claimText.Key = nameof(LocalizationIDs.Tasks_Claim);

    protected void Give(Item item, int amount, Action<int>? payCoins)
    {
        var inventory = PlayerManager.Instance.Inventory;
        if (item == _moneyItem)
            payCoins?.Invoke(amount);
        else if (item.IsStackable)
            inventory.Add(item, amount, FullCondition);
        else
            for (var unit = 0; unit < amount; unit++)
                inventory.Add(item, 1, FullCondition);
    }

    // Closing has already saved the advance; without this second save, quitting now would lose the reward.
    void GetReward(int multiplier)
    {
        _lastRewardKoef = multiplier;
        Grant();
        SaveSystem.Instance.Save();
    }

    void AllowClaim(bool isAllowed) =>
        _claimButton.Interactable = _claimRVButton.Interactable = _claimRVAnimator.Enabled = isAllowed;
}
