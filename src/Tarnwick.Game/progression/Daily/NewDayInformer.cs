namespace Tarnwick.Game;

/// <summary>At noon, tells the player how many days they have lasted. Slept through, it waits for the next waking hour.</summary>
sealed class NewDayInformer
{
    const int HourToShowMessage = 12;
    const int MinDayToShowMessage = 1;

    bool _isNewDayMessageDelayed;

    public NewDayInformer() => TimeSystem.NewHour += OnNewHour;

    public static event Action<int>? OnDaysGone;

    public void ClearEvents() => TimeSystem.NewHour -= OnNewHour;

    void OnNewHour(int hour)
    {
        var clock = TimeSystem.Instance;
        if (clock.ActiveDay < MinDayToShowMessage || (hour != HourToShowMessage && !_isNewDayMessageDelayed))
            return;

        _isNewDayMessageDelayed = clock.IsSkipMode;
        if (_isNewDayMessageDelayed)
            return;
        PlayerManager.Instance?.Thought($"{Localization.Get("Thought_ILiveHere")} {clock.ActiveDay}");
        OnDaysGone?.Invoke(clock.ActiveDay);
    }
}
