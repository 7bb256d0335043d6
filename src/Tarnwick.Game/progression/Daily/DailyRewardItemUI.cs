/*
 * Draws one calendar cell and passes clicks on to its window. DailyRewardWindow calls Initialize
 * when the calendar opens and again for the cell just claimed, so the call must set each mark both
 * ways.
 */
namespace Tarnwick.Game;

/// <summary>One day of the calendar.</summary>
sealed class DailyRewardItemUI : Component
{
    internal Button _infoButton = null!;
    internal Text _dayText = null!;
    internal Image _itemIcon = null!;
    internal Text _countText = null!;
    internal SceneObject _collectedMark = null!;
    internal SceneObject _currentRewardMark = null!;

    DailyRewardWindow? _dailyRewardWindow;
    /// <summary>
    /// Counted from one, as shown to the player.
    /// </summary>
    int _dayNumber;
    bool _isCollected;

    /// <param name="dayNumber">From one.</param>
    public void Initialize(
        DailyRewardWindow window,
        DailyRewardItem reward,
        string localizedDay,
        int dayNumber,
        bool isCollected,
        bool isCurrent
    )
    {
        (_dailyRewardWindow, _dayNumber, _isCollected) = (window, dayNumber, isCollected);
        _dayText.Value = $"{localizedDay} #{dayNumber}";
        _itemIcon.Picture = reward.Item.Icon;
        _countText.Value = reward.Count.ToString();
        // Goes with the check in OnClick: a collected day neither accepts input nor opens the
        // panel.
        _infoButton.Interactable = !isCollected;
        _collectedMark.SetActive(isCollected);
        _currentRewardMark.SetActive(isCurrent);
    }

    /// <summary>Only a day still to come tells what it brings.</summary>
    public void OnClick()
    {
        if (_isCollected)
            return;
        // The window counts from zero, so day 1 asks for index 0.
        _dailyRewardWindow?.OnItemClick(_dayNumber - 1);
        Feedback.Tap();
    }
}
