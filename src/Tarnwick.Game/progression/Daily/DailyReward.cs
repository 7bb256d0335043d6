/*
 * Decides whether a login reward is due and records claims. AfterInit loads the record and sets
 * IsCollected; a click in DailyRewardWindow then reaches OnClaim, which stamps the date, moves to
 * the next day and saves.
 */
namespace Tarnwick.Game;

/// <summary>The calendar of login rewards. Whether one is due is decided once, when the game starts.</summary>
sealed class DailyReward : SingletonBehaviour<DailyReward>, IEventable
{
    public const string SaveFilename = "DailyReward";
    public const int MaxDayNumber = 28;

    const double DaysBetweenClaims = 0.5;

    internal IReadOnlyList<DailyRewardItem> _items = [];

    readonly SavedRecord<DailyRewardData> _record = new(SaveFilename);

    public IReadOnlyList<DailyRewardItem> Items => _items;

    public DailyRewardData Data => _record.Current;

    public DailyRewardItem CurrentRewardItem => _items[Data.DayNumber];

    public bool Collected => Data.IsCollected;

    /// <summary>
    /// Needs over 12 hours and a new date. After a claim at 23:00, 01:00 is too soon; after one at
    /// 08:00, 21:00 is still the same date; 20:00 to 09:00 passes both.
    /// </summary>
    public static bool IsDue(DateTime lastClaim, DateTime now) =>
        (now - lastClaim).TotalDays > DaysBetweenClaims && now.Date > lastClaim.Date;

    public void SetEvents() => DailyRewardWindow.OnClaimRewardClicked += OnClaim;

    public void ClearEvents() => DailyRewardWindow.OnClaimRewardClicked -= OnClaim;

    public void Load() => _record.Load();

    public void Save() => _record.Save();

    public void TestDecreasePreviousDay()
    {
        Data.PreviousDate = Data.PreviousDate.AddDays(-1);
        Save();
    }

    protected override void AfterInit()
    {
        Load();
        // A day beyond the list counts as collected, since CurrentRewardItem would index past its
        // end.
        Data.IsCollected = !IsDue(Data.PreviousDate, Time.LocalDate) || Data.DayNumber >= _items.Count;
    }

    void OnClaim(int day)
    {
        Data.PreviousDate = Time.LocalDate;
        Platform.Analytics.Design($"DailyReward:{day}", 1);
        // Wraps after the last day: (27 + 1) % 28 is 0.
        Data.DayNumber = (Data.DayNumber + 1) % MaxDayNumber;
        Data.IsCollected = true;
        Save();
    }
}
