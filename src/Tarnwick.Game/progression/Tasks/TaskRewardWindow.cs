/*
 * Shows the reward for a finished task and pays it out, multiplied if the player chose that claim.
 * Init fills the cells and remembers the reward, which Grant later pays. Hide raises
 * OnCloseWindow, on which TaskSystem moves to the next task.
 */
namespace Tarnwick.Game;

sealed class TaskRewardWindow : RewardWindow
{
    const float LoneRewardScale = 1.4f;
    const float SecondsBeforeAd = 2;

    internal SceneObject _claimRvIcon = null!;
    internal SceneObject[] _rewardPanels = [];
    internal Image[] _rewardIcons = [];
    internal Text[] _rewardCounters = [];
    internal Text _claimX3Text = null!;

    TaskReward _currentReward = new([], []);
    int _taskNumber;

    public static event Action<int>? AddTaskRewardMoney;
    public static event Action<int>? AddTaskRewardRVMoney;
    public static event Action? OnCloseWindow;

    protected override RewardedPlacementTypes VideoPlacement => RewardedPlacementTypes.ClaimTaskRewardX3;

    /// <summary>
    /// Task numbers are list indexes from 0, so the first task gets the multiplied claim without
    /// the video icon.
    /// </summary>
    bool IsDoublingFree => _taskNumber <= 0;

    public void Init(TaskReward reward, int taskNumber)
    {
        Open(reward.Items.FirstOrDefault());
        (_currentReward, _taskNumber) = (reward, taskNumber);
        for (var cell = 0; cell < _rewardPanels.Length; cell++)
        {
            var isUsed = cell < reward.Items.Count;
            _rewardPanels[cell].SetActive(isUsed);
            _rewardIcons[cell].Picture = isUsed ? reward.Items[cell].Icon : null;
            _rewardCounters[cell].Value = isUsed ? $"x{reward.Counts[cell]}" : "";
        }
        // The scale is set in both cases because the panel is reused: a lone reward enlarges it,
        // and the next one may have to shrink it again.
        _rewardPanels[0].LocalScale = new Vector3(reward.Items.Count == 1 ? LoneRewardScale : 1);
        _claimRvIcon.SetActive(!IsDoublingFree);
    }

    public override void OnClaimClicked()
    {
        base.OnClaimClicked();
        CallLater(nameof(DelayedInterstitial), SecondsBeforeAd);
    }

    public override void OnClaimRVClicked()
    {
        if (!IsDoublingFree)
        {
            base.OnClaimRVClicked();
            return;
        }
        Close();
        GetRVReward();
    }

    public override void Hide()
    {
        base.Hide();
        // Comes before the save, so that TaskSystem has already moved to the next task when the
        // game is saved.
        GuardedEvent.Raise(OnCloseWindow);
        SaveSystem.Instance.Save();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _claimX3Text.Key = nameof(LocalizationIDs.Tasks_ClaimX3);
    }

    protected override void Grant()
    {
        // A count of 5 with a factor of 3 gives 15. Zip pairs items with counts by position and
        // stops at the shorter list.
        foreach (var (item, count) in _currentReward.Items.Zip(_currentReward.Counts))
            Give(item, count * _lastRewardKoef, _lastRewardKoef == Doubled ? AddTaskRewardRVMoney : AddTaskRewardMoney);
    }

    void DelayedInterstitial()
    {
        var ads = AdsSystem.Instance;
        var (claimed, every) = (TaskSystem.Instance?.TaskNumber ?? 0, ads.Settings.TaskCounter);
        // With a setting of 3, an ad is tried at task numbers 3, 6 and 9. A setting of 0 turns
        // this off and is tested first, since it cannot be a divisor.
        if (every > 0 && claimed > 0 && claimed % every == 0 && ads.IsReadyToShowInterstitial())
            ads.TryToShowInterstitial(InterstitialPlacementTypes.OnTaskComplete);
    }
}
