/*
 * Merges the YAML files of one folder into a single table. Read goes through the files, ReadFile
 * through the keys of each and ReadTranslations through the language codes under a key, all moving
 * one parser forward. A YamlException ends only its own file: keys read before it stay.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarnwick.Engine;

/// <summary>Every text of a folder of YAML files: a key, and under it one text per language code.</summary>
public sealed class TextTable
{
    readonly Dictionary<string, Dictionary<string, string>> _texts = [];
    readonly List<string> _problems = [];

    public IEnumerable<string> Keys => _texts.Keys;

    /// <summary>Repeated keys and malformed files, for the content check.</summary>
    public IReadOnlyList<string> Problems => _problems;

    public static TextTable Read(string folder)
    {
        var table = new TextTable();
        // The first file to hold a key wins, so a fixed order keeps the result the same on every
        // machine.
        foreach (var path in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
        {
            try
            {
                table.ReadFile(path);
            }
            catch (YamlException failure)
            {
                table._problems.Add($"{Path.GetFileName(path)}, line {failure.Start.Line}: {failure.Message}");
                Log.Warning(table._problems[^1]);
            }
        }

        return table;
    }

    public bool Has(string key) => _texts.ContainsKey(key);

    /// <summary>
    /// Null if either the key or the language is missing, which lets Localization.Get fall back to
    /// English.
    /// </summary>
    public string? Find(string key, string languageCode) =>
        _texts.GetValueOrDefault(key)?.GetValueOrDefault(languageCode);

    void ReadFile(string path)
    {
        using var file = File.OpenText(path);
        var parser = new Parser(file);
        parser.Consume<StreamStart>();
        // An empty file has no document and adds nothing.
        if (!parser.TryConsume<DocumentStart>(out _))
            return;

        parser.Consume<MappingStart>();
        while (parser.TryConsume<Scalar>(out var key))
        {
            // The translations are read even for a repeated key, which moves the parser on to the
            // next one.
            if (!_texts.TryAdd(key.Value, ReadTranslations(parser)))
                _problems.Add($"{Path.GetFileName(path)}, line {key.Start.Line}: {key.Value} stands twice");
        }
    }

    static Dictionary<string, string> ReadTranslations(Parser parser)
    {
        var translations = new Dictionary<string, string>();
        parser.Consume<MappingStart>();
        while (parser.TryConsume<Scalar>(out var code))
            translations[code.Value] = parser.Consume<Scalar>().Value;
        parser.Consume<MappingEnd>();
        return translations;
    }
}
