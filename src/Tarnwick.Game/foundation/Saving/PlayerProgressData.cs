/*
 * Keeps the coins in five buckets by source, beside the melodies and a count of game entries.
 * Adding and spending check the count, change the buckets, and end in AnnounceTotal, which mirrors
 * the sum to preferences and raises OnChangeMoney. The total is computed from the buckets, so
 * there is no second figure in the record to keep in step.
 */
namespace Tarnwick.Game;

/// <summary>The player's coins, by where they came from, and the melodies found.</summary>
sealed class PlayerProgressData : ISavedRecord<PlayerProgressData>
{
    public const string MoneyKey = "Money";
    public const int MelodyCount = 3;

    const int LargestAmount = 10_000;
    const int AmountInPlaceOfTooLarge = 4000;
    const int LargestTotalThatGrows = 1_000_000;
    const string TooLargeWarning = "Попытка добавить слишком много валюты";
    const string NotPositiveWarning = "Попытка добавить <= 0 валюты";

    public int MoneyFromRV;
    public int MoneyFromInApp;
    public int MoneyFromContainers;
    public int MoneyFromTasks;
    public int MoneyFromLevelUp;
    public int EnterGameCount;

    public PlayerProgressData() { }

    public PlayerProgressData(PlayerProgressData other) => Copy(other);

    public static event Action<int>? OnChangeMoney;

    /// <summary>Always three flags of its own, whatever a file held.</summary>
    public bool[] CollectedMelodies
    {
        get;
        // Builds a new array instead of keeping the given one: null gives three false flags, a
        // longer array is cut, and [true] becomes [true, false, false]. Copy relies on this to
        // share no array.
        set =>
            field = [.. Enumerable.Range(0, MelodyCount).Select(number => value?.ElementAtOrDefault(number) ?? false)];
    } = new bool[MelodyCount];

    public int Money => MoneyFromRV + MoneyFromInApp + MoneyFromContainers + MoneyFromTasks + MoneyFromLevelUp;

    public bool CheckMoney(int price) => Money >= price;

    public void TryToAddRVMoney(int count) => TryToAdd(ref MoneyFromRV, count);

    public void TryToAddInAppMoney(int count) => TryToAdd(ref MoneyFromInApp, count);

    public void TryToAddContainerMoney(int count) => TryToAdd(ref MoneyFromContainers, count);

    public void TryToAddTaskMoney(int count) => TryToAdd(ref MoneyFromTasks, count);

    public void TryToAddLevelUpMoney(int count) => TryToAdd(ref MoneyFromLevelUp, count);

    public void TryToDecreaseMoney(int count)
    {
        if (!CheckDecreasedCount(count))
            return;
        // The order decides which coins go first: level-up coins before all others, shop purchases
        // last. Each call lowers count by what it took, so with 30 level-up and 100 task coins,
        // spending 50 takes 30 and then 20.
        Take(ref MoneyFromLevelUp, ref count);
        Take(ref MoneyFromTasks, ref count);
        Take(ref MoneyFromContainers, ref count);
        Take(ref MoneyFromRV, ref count);
        Take(ref MoneyFromInApp, ref count);
        AnnounceTotal();
    }

    public void ClearMoney()
    {
        // Empties the buckets only; the melodies and EnterGameCount stay, and OnChangeMoney is not
        // raised.
        MoneyFromRV = MoneyFromInApp = MoneyFromContainers = MoneyFromTasks = MoneyFromLevelUp = 0;
        Preferences.SetInt(MoneyKey, 0);
    }

    public bool IsEqual(PlayerProgressData other) =>
        Counters() == other.Counters() && CollectedMelodies.SequenceEqual(other.CollectedMelodies);

    /// <summary>
    /// The fields stand in the same order as in Counters. All six are ints, so a mismatch would
    /// compile and mix up the buckets.
    /// </summary>
    public void Copy(PlayerProgressData other)
    {
        (MoneyFromRV, MoneyFromInApp, MoneyFromContainers, MoneyFromTasks, MoneyFromLevelUp, EnterGameCount) =
            other.Counters();
        CollectedMelodies = other.CollectedMelodies;
    }

    static bool CheckAddedCount(ref int count)
    {
        // The count is passed by reference so that the caller adds the reduced amount: 10,000
        // passes whole, while 10,001 becomes 4000.
        if (count > LargestAmount)
        {
            Log.Warning($"{TooLargeWarning} ({count}), уменьшаем до {AmountInPlaceOfTooLarge}");
            count = AmountInPlaceOfTooLarge;
        }

        if (count <= 0)
            Log.Warning(NotPositiveWarning);
        return count > 0;
    }

    static bool CheckDecreasedCount(int count)
    {
        // Unlike an addition, a spending above LargestAmount is refused, not reduced.
        if (count is > 0 and <= LargestAmount)
            return true;
        Log.Warning(count > 0 ? TooLargeWarning : NotPositiveWarning);
        return false;
    }

    static void Take(ref int bucket, ref int owed)
    {
        // The smaller of the two is taken, so a bucket with less than is owed ends at zero and the
        // rest stays owed.
        var taken = Math.Min(bucket, owed);
        bucket -= taken;
        owed -= taken;
    }

    (int, int, int, int, int, int) Counters() =>
        (MoneyFromRV, MoneyFromInApp, MoneyFromContainers, MoneyFromTasks, MoneyFromLevelUp, EnterGameCount);

    void TryToAdd(ref int bucket, int count)
    {
        // The limit looks at the total before the addition: at exactly 1,000,000 coins are still
        // added, one coin above it they are not.
        if (!CheckAddedCount(ref count) || Money > LargestTotalThatGrows)
            return;
        bucket += count;
        PlayerManager.Instance?.MoneyThought(count);
        AnnounceTotal();
    }

    void AnnounceTotal()
    {
        Preferences.SetInt(MoneyKey, Money);
        OnChangeMoney?.Invoke(Money);
    }
}
