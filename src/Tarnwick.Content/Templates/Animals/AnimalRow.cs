namespace Tarnwick.Content;

/// <summary>One kind of animal in the table of animals.</summary>
sealed class AnimalRow
{
    /// <summary>When it differs from the row's key. Hunting tasks count the kinds of one name together.</summary>
    public string? Name { get; init; }
    public required float Threat { get; init; }
    public required float Health { get; init; }
    public required float WalkSpeed { get; init; }
    public required float RunSpeed { get; init; }
    public required float RunAwayDistance { get; init; }
    public required float Sight { get; init; }
    public required float ViewAngle { get; init; }
    public required float Hearing { get; init; }
    public AttackRow? Attack { get; init; }
    public bool IgnoresTorch { get; init; }

    /// <summary>Zero for a kind that does not panic.</summary>
    public float HoursToBleedOut { get; init; }
    public required int HoursToRespawn { get; init; }
    public required Dictionary<string, int> Loot { get; init; }

    public sealed class AttackRow
    {
        public float Range { get; init; }
        public float Cooldown { get; init; } = 1;
        public float Damage { get; init; }
        public float ClothDamage { get; init; }

        /// <summary>The share of its health at which it gives up and runs.</summary>
        public float UntilHealth { get; init; }
    }
}
