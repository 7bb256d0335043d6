namespace Tarnwick.Engine;

/// <summary>The game's texts in the current language.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    /// <summary>Each language's name and its code in the text files.</summary>
    public static readonly IReadOnlyDictionary<string, string> LanguageCodes = new Dictionary<string, string>
    {
        [DefaultLanguage] = "en",
        ["Russian"] = "ru",
        ["French"] = "fr",
        ["German"] = "de",
        ["Japanese"] = "ja",
        ["Portuguese"] = "pt",
        ["Spanish"] = "es",
        ["Thai"] = "th",
        ["Turkish"] = "tr",
    };

    /// <summary>A name from <see cref="LanguageCodes"/>; any other sets English.</summary>
    public static string Language
    {
        get => field ?? DefaultLanguage;
        set => field = LanguageCodes.ContainsKey(value) ? value : DefaultLanguage;
    }

    public static TextTable Table =>
        field ??= Cache.Get("Localization", () => TextTable.Read(ContentFiles.PathOf("text")));

    /// <summary>The keys that were asked for and are not in the table.</summary>
    public static SortedSet<string> MissingKeys => field ??= [];

    /// <summary>Reads the table now rather than at the first look-up.</summary>
    public static void Load() => _ = Table;

    public static bool Has(string key) => Table.Has(key);

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public static string Get(string key)
    {
        if ((Table.Find(key, LanguageCodes[Language]) ?? Table.Find(key, LanguageCodes[DefaultLanguage])) is { } text)
            return text;

        // Scenes are built on a worker thread and may ask too.
        lock (MissingKeys)
            MissingKeys.Add(key);
        return key;
    }
}
