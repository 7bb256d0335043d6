namespace Tarnwick.Playtest;

/// <summary>What a save must bring back: the pack, the chests, the coins, the needs, the place, the story, the house, the puzzles.</summary>
sealed record Keepsake(
    string Scene,
    string[] Pack,
    string[] Chests,
    int Coins,
    float[] Needs,
    float Health,
    Vector3 Feet,
    string Quest,
    string[] House,
    string[] Puzzles
)
{
    // A load sets the player down on the ground or the floor beneath where he stood.
    const float FeetMetres = 1.5f;

    // The frames between the save and the look afterwards.
    const float NeedsDrift = 0.03f;

    public static Keepsake? Take()
    {
        if (Soundness.Hero is not { } hero || QuestSystem.Instance is not { } story)
            return null;
        return new(
            Stage.ActiveSceneName,
            // The record keeps the pack's things without the gaps between them.
            [.. hero.Inventory.Slots.Where(slot => !slot.IsEmpty).Select(Describe).Order(StringComparer.Ordinal)],
            [
                .. Stage
                    .FindAll<ItemsContainer>()
                    .SelectMany(chest =>
                        chest
                            .ContainerSlots.Where(slot => !slot.IsEmpty)
                            .Select(slot => $"{Where(chest)}: {Describe(slot)}")
                    )
                    .Order(StringComparer.Ordinal),
            ],
            SaveSystem.Instance.GetMoney(),
            [.. Tarnwick.Content.Needs.All.Select(need => need.GetNormalizedValue())],
            hero.Health.GetNormalizedHealth(),
            hero.Body.Feet,
            $"{story.Data.CurrentQuestNumber} at {story.Data.CurrentQuestCounter}/{story.Data.CurrentQuestTotalCounter}",
            [
                .. Stage
                    .FindAll<ConstructionObject>()
                    .Where(piece => !piece.IsBeingRemoved)
                    .Select(piece => $"{piece.GetSavingData().Type} at {piece.Object.Position:F0}")
                    .Order(StringComparer.Ordinal),
            ],
            [
                .. Stage
                    .FindAll<MiniGame>()
                    .Where(puzzle => puzzle.IsFinished)
                    .Select(puzzle => $"{puzzle.GetType().Name}"),
            ]
        );
    }

    /// <summary>The ways in which the loaded game differs from the saved one, or none.</summary>
    public IEnumerable<string> DifferencesFrom(Keepsake saved)
    {
        if (Scene != saved.Scene)
        {
            yield return $"the scene is {Scene}, not {saved.Scene}";
            yield break;
        }
        foreach (
            var (name, now, then) in new[]
            {
                ("pack", Pack, saved.Pack),
                ("chests", Chests, saved.Chests),
                ("house", House, saved.House),
                ("solved puzzles", Puzzles, saved.Puzzles),
            }
        )
            if (!now.SequenceEqual(then))
                yield return $"the {name} holds {Unlike(now, then)} in place of {Unlike(then, now)}";
        if (Coins != saved.Coins)
            yield return $"the purse holds {Coins} coins, not {saved.Coins}";
        for (var i = 0; i < Needs.Length; i++)
            if (MathF.Abs(Needs[i] - saved.Needs[i]) > NeedsDrift)
                yield return $"{Tarnwick.Content.Needs.All[i]} is {Needs[i]:F2}, not {saved.Needs[i]:F2}";
        if (MathF.Abs(Health - saved.Health) > NeedsDrift)
            yield return $"health is {Health:F2}, not {saved.Health:F2}";
        if (Vector3.Distance(Feet, saved.Feet) > FeetMetres)
            yield return $"the player stands at {Feet:F1}, not {saved.Feet:F1}";
        if (Quest != saved.Quest)
            yield return $"the story is at quest {Quest}, not {saved.Quest}";
    }

    static string Unlike(string[] these, string[] those)
    {
        var odd = these.Except(those).Take(4).ToList();
        if (odd is [_, ..] || these.Length != those.Length)
            return $"{these.Length} things: {string.Join("; ", odd)}";
        var first = Enumerable.Range(0, these.Length).First(i => these[i] != those[i]);
        return $"the same things in another order, from place {first}: {string.Join("; ", these.Skip(first).Take(4))}";
    }

    static string Describe(Slot slot) => $"{slot.Item} x{slot.Quantity} ({slot.Condition})";

    // The shop's delivery box is on the screen, where it moves with the window's size; a crafted box in the world is
    // gathered under another parent when it is loaded.
    static string Where(ItemsContainer chest) =>
        chest.Object.Path.StartsWith("UI/", StringComparison.Ordinal)
            ? chest.Object.Path
            : $"{chest.Object.Name} at {chest.Object.Position:F0}";
}
