namespace Tarnwick.Content;

/// <summary>A line of content/tables/tasks.yaml.</summary>
sealed class TaskRow
{
    public required TaskType Type { get; init; }

    /// <summary>The name of an item or, for a hunt, of an animal.</summary>
    public string What { get; init; } = "";

    public required int Count { get; init; }
    public required Dictionary<string, int> Reward { get; init; }

    public Task ToTask() =>
        new()
        {
            Type = Type,
            Item = Type is TaskType.Collect or TaskType.Craft or TaskType.Mine ? Items.Named(What) : null,
            Animal = Type == TaskType.Hunt ? AnimalKinds.Kind(What) : null,
            Count = Count,
            Reward = new([.. Reward.Keys.Select(Items.Named)], [.. Reward.Values]),
        };
}
