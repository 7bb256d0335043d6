namespace Tarnwick.Game;

/// <summary>A short goal for the time after the story.</summary>
sealed class Task
{
    public TaskType Type { get; init; }

    /// <summary>What to collect, craft or mine.</summary>
    public Item? Item { get; init; }

    public AnimalConfig? Animal { get; init; }

    /// <summary>Where to go; its name is a text key.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>Units, kills or game hours.</summary>
    public int Count { get; init; }

    public TaskReward Reward { get; init; } = new([], []);

    public string Describe() =>
        Type switch
        {
            TaskType.Collect => Sentence("Task_Collect", Item!.LocalName.ToString()),
            TaskType.Hunt => Sentence("Task_Hunt", "Animal_" + Animal!.Name),
            TaskType.Craft => Sentence("Task_Craft", Item!.LocalName.ToString()),
            TaskType.Mine => Sentence("Task_Mine", Item!.LocalName.ToString()),
            TaskType.Live => Sentence("Task_Live", "Menu_Hoursh"),
            _ => $"{Localization.Get("Task_Move")} {Localization.Get(Target!.Name)}",
        };

    string Sentence(string verbKey, string objectKey) =>
        $"{Localization.Get(verbKey)} {Count} {Localization.Get(objectKey)}";
}
