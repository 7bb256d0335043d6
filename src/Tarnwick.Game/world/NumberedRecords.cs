namespace Tarnwick.Game;

/// <summary>A list in the save store: its length under the identifier, and each entry under the identifier and its number.</summary>
static class NumberedRecords
{
    public static void Save<T>(string identifier, IReadOnlyList<T> records) =>
        SaveStore.Together(() =>
        {
            for (int i = 0; i < records.Count; i++)
                SaveStore.Save(EntryOf(identifier, i), records[i]);
            SaveStore.Save(identifier, records.Count);
        });

    /// <summary>A missing entry reads as a new record.</summary>
    public static List<T> Load<T>(string identifier)
        where T : new() =>
        [
            .. Enumerable
                .Range(0, Math.Max(0, SaveStore.Load(identifier, 0)))
                .Select(i => SaveStore.Load(EntryOf(identifier, i), new T())),
        ];

    static string EntryOf(string identifier, int index) => $"{identifier}{index:D4}";
}
