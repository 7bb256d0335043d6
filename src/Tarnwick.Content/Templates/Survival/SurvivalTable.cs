/*
 * Gives the survival settings a typed form, with one nested class for each kind of row. Values
 * loads the table through the cache, and the rest of the game reads from there: Needs takes the
 * starting values and Snowfall the snow settings. Only EffectRow has logic of its own, turning the
 * filled-in columns of a row into effect objects.
 */
namespace Tarnwick.Content;

/// <summary>The shape of content/tables/survival.yaml, which explains the values.</summary>
sealed class SurvivalTable
{
    /// <summary>
    /// The loader runs when the cache has no entry under this key; otherwise the stored table is
    /// returned. Callers therefore share one object and shouldn't change the collections in it.
    /// </summary>
    public static SurvivalTable Values => Cache.Get("survival table", () => Tables.Load<SurvivalTable>("survival"));

    public required int StartHour { get; init; }
    public required ClimateRow Climate { get; init; }
    public required HealthRow Health { get; init; }
    /// <summary>
    /// Must have a row for each of the four needs, because Needs looks them up by index and a
    /// missing key throws.
    /// </summary>
    public required Dictionary<NeedType, NeedRow> Needs { get; init; }
    public required WarmthRow Warmth { get; init; }
    public required EnergyRow Energy { get; init; }
    public required AppetiteRow Hunger { get; init; }
    public required AppetiteRow Thirst { get; init; }

    public sealed class ClimateRow
    {
        /// <summary>
        /// Sorted, so the points come out in ascending order of key however the table lists them.
        /// </summary>
        public required SortedDictionary<float, float> Hours { get; init; }
        public required SortedDictionary<float, float> Days { get; init; }
        public required float Coldest { get; init; }
        public required float Mildest { get; init; }
        public required float IndoorShare { get; init; }
        public required List<SnowSetting> Snow { get; init; }
    }

    public sealed class HealthRow
    {
        public required float Max { get; init; }
        public required float SleepRefill { get; init; }
    }

    public sealed class NeedRow
    {
        public required float Start { get; init; }
        public required float HoursToEmpty { get; init; }
        public required float HealthLoss { get; init; }
        /// <summary>
        /// Starts as an empty list, so a need without effects can leave the entry out and still be
        /// looped over.
        /// </summary>
        public List<EffectRow> Effects { get; init; } = [];
    }

    public sealed class EffectRow
    {
        /// <summary>
        /// In this row null means the column wasn't given, which is different from 0. Below and
        /// Above are not consulted by Effects(), so the caller has to decide whether the row
        /// applies.
        /// </summary>
        public float? Below { get; init; }
        public float? Above { get; init; }
        public float? Speed { get; init; }
        public float? Stamina { get; init; }
        public float? Look { get; init; }
        public float? Carry { get; init; }
        public bool NoRunning { get; init; }
        public bool NoJumping { get; init; }
        public bool NoShooting { get; init; }

        /// <summary>
        /// Yields an effect for each column that is set. A speed of 0 still yields a SpeedChanger,
        /// since only null is skipped. Stamina and NoRunning each yield a RunChanger, so a row with
        /// both gives two. The method is an iterator: each pass over the result creates new
        /// objects, so a caller that must later remove the same effects has to keep them in a list.
        /// </summary>
        public IEnumerable<Effect> Effects()
        {
            if (Speed is { } speed)
                yield return new SpeedChanger(speed);
            if (Stamina is { } stamina)
                yield return new RunChanger(stamina);
            if (Look is { } look)
                yield return new LookRotationChanger(look);
            if (Carry is { } carry)
                yield return new WeightChanger(carry);
            if (NoRunning)
                yield return new RunChanger(0, isRunDisable: true);
            if (NoJumping)
                yield return new JumpChanger(isJumpDisable: true);
            if (NoShooting)
                yield return new ShootChanger(isShootDisable: true);
        }
    }

    public sealed class WarmthRow
    {
        public required float NormalTemperature { get; init; }
        public required float ChangePerDegree { get; init; }
        public required float TorchDegrees { get; init; }
    }

    public sealed class EnergyRow
    {
        public required float Idle { get; init; }
        public required float Walk { get; init; }
        public required float Run { get; init; }
        public required float Sleep { get; init; }
        public required float ToolHit { get; init; }
        public required float Jump { get; init; }
    }

    /// <summary>
    /// Hunger and Thirst share this shape, so a column added here has to be filled in for both.
    /// </summary>
    public sealed class AppetiteRow
    {
        public required Dictionary<ActivityType, float> Activity { get; init; }
        public required SortedDictionary<float, float> Warmth { get; init; }
    }
}
