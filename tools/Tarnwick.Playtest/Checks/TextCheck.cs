/*
 * Compares the text table with itself and with the code. FaultsOf takes one key through all
 * languages, using the English text as the measure for placeholders, while KeysWithoutText goes
 * the other way and looks for enum names that the table does not know. Problems the table has
 * already noted are put in front.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Playtest;

/// <summary>Every text is there in every language, with the same blanks to fill.</summary>
sealed partial class TextCheck : Script
{
    [ContentCheck("texts")]
    void Check() =>
        Findings.Report([
            .. Localization.Table.Problems,
            .. Localization.Table.Keys.SelectMany(FaultsOf),
            .. KeysWithoutText(),
        ]);

    static IEnumerable<string> FaultsOf(string key)
    {
        var blanks = BlanksIn(Localization.Table.Find(key, "en") ?? "");
        var texts = Localization
            .LanguageCodes.Values.Select(code => (Code: code, Text: Localization.Table.Find(key, code)))
            .ToList();
        // The pattern matches only a list with at least one entry, so no line comes out when
        // nothing is missing.
        if (texts.FindAll(entry => string.IsNullOrWhiteSpace(entry.Text)) is [_, ..] missing)
            yield return $"{key} has no text in {string.Join(' ', missing.Select(entry => entry.Code))}";
        foreach (var (code, text) in texts)
            if (text is not null && BlanksIn(text) != blanks)
                yield return $"{key} has other placeholders in {code} than in English";
    }

    static IEnumerable<string> KeysWithoutText() =>
        from type in typeof(LocalizationIDs).Assembly.GetTypes()
        where type.IsEnum && type.Name.EndsWith("LocalizationIDs")
        from key in Enum.GetNames(type)
        where !Localization.Has(key)
        select $"{type.Name}.{key} has no text";

    /// <summary>
    /// Sorting lets a translation reorder its blanks: "{1} of {0}" and "{0} of {1}" both give
    /// "{0}{1}". Number and format still matter, so "{0} {0}" or "{0:F1}" differs from "{0}".
    /// </summary>
    static string BlanksIn(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex Placeholder();
}
