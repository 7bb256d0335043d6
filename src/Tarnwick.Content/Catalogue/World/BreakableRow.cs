/*
 * Reads breakable objects into settings keyed by the table's row keys, which are separate from the
 * Name shown in each row.
 */
namespace Tarnwick.Content;

/// <summary>One row of content/tables/breakables.yaml.</summary>
sealed class BreakableRow
{
    public required string Name { get; init; }
    /// <summary>
    /// Null means no instrument is checked for, and the target instrument stays null as well.
    /// </summary>
    public string? Tool { get; init; }
    public required float Health { get; init; }
    public required int Hours { get; init; }
    /// <summary>
    /// Index 0 applies to the target tool and index 1 to others, as with Wear: [10, 2] gives
    /// TargetDamage 10 and OtherDamage 2. Fewer than two values throws.
    /// </summary>
    public required float[] Damage { get; init; }
    public required int[] Wear { get; init; }
    public required Dictionary<string, float> Drops { get; init; }

    public static IReadOnlyDictionary<string, BreakableObjectSettings> All =>
        Cache.Get(
            "breakables",
            () =>
                Tables
                    .Load<Dictionary<string, BreakableRow>>("breakables")
                    .ToDictionary(row => row.Key, row => row.Value.ToSettings())
        );

    /// <summary>
    /// Item i drops with chance i, since both arrays come from the same dictionary.
    /// </summary>
    BreakableObjectSettings ToSettings() =>
        new()
        {
            ObjectName = Name,
            GivenItems = [.. Drops.Keys.Select(Items.Named)],
            GivenChances = [.. Drops.Values],
            Health = Health,
            RestoreHours = Hours,
            NeedToCheckInstrument = Tool != null,
            TargetIntrument = Tool is null ? null : Items.Named(Tool),
            TargetDamage = Damage[0],
            OtherDamage = Damage[1],
            TargetInstrumentConditionLoss = Wear[0],
            OtherInstrumentConditionLoss = Wear[1],
        };
}
