using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Tarnwick.Engine;

/// <summary>
/// Reads the tuned numbers in content/tables. Keys are the camelCase names of a class's fields and properties.
/// Reading is strict, so that a slip of the pen never turns silently into a default value.
/// </summary>
public static class Tables
{
    /// <summary>Reads content/tables/<paramref name="name"/>.yaml afresh.</summary>
    /// <exception cref="InvalidDataException">The table does not fit <typeparamref name="T"/>.</exception>
    public static T Load<T>(string name)
    {
        var file = $"tables/{name}.yaml";
        return Parse<T>(File.ReadAllText(ContentFiles.PathOf(file)), file);
    }

    internal static T Parse<T>(string yaml, string file)
    {
        try
        {
            return NewReader().Deserialize<T>(yaml) ?? throw new InvalidDataException($"{file}:1: the table is empty");
        }
        catch (YamlException error)
        {
            throw new InvalidDataException($"{file}:{error.Start.Line}: {error.GetBaseException().Message}", error);
        }
    }

    // Scenes are built on a worker thread, so no reader is shared.
    static IDeserializer NewReader() =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithEnforceRequiredMembers()
            .Build();
}
