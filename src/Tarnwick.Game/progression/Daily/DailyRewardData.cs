namespace Tarnwick.Game;

sealed class DailyRewardData : FlatRecord<DailyRewardData>
{
    /// <summary>When the last reward was claimed, by the local clock.</summary>
    public DateTime PreviousDate = Time.LocalDate.AddDays(-1);

    /// <summary>The next reward, from zero.</summary>
    public int DayNumber;

    /// <summary>Nothing can be claimed now.</summary>
    public bool IsCollected;
}
