/*
 * Reads the settings from a YAML file and checks them. Current does so at its first use and keeps
 * the result, while Read parses the file, then demands a password of the set length and a known
 * build type. An unreadable, malformed or empty file ends in a StartupException that names the
 * path and the reason. Settings that the file leaves out keep the defaults given here.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Tarnwick.Game;

/// <summary>What whoever ships the game decides: content/settings.yaml.</summary>
sealed class BuildSettings
{
    const int SavePasswordLength = 10;

    public static BuildSettings Current
    {
        // A failed read stores nothing, so the next use tries the file again. If Current is
        // assigned first, the file is not read.
        get => field ??= Read(ContentFiles.PathOf("settings.yaml"));
        set;
    }

    public BuildTypes BuildType { get; set; } = BuildTypes.Release;
    public string SavePassword { get; set; } = "";
    public string AdsKey { get; set; } = "";
    public bool AdsAvailable { get; set; } = true;
    public string FeedbackAddress { get; set; } = "";
    public string CommunityLink { get; set; } = "";
    public string PrivacyPolicyLink { get; set; } = "";
    public string TermsOfUseLink { get; set; } = "";
    public string ConnectivityProbeLink { get; set; } = "";

    /// <exception cref="StartupException">The file is missing or does not hold usable settings.</exception>
    public static BuildSettings Read(string path)
    {
        var settings = Parse(path) ?? throw Refusal(path, "it is empty");
        // A null password is refused too, since its missing length does not equal ten.
        if (settings.SavePassword?.Length != SavePasswordLength)
            throw Refusal(path, $"savePassword must be {SavePasswordLength} characters long");
        // A bare number such as 7 can be parsed as an enum without naming any build type, so
        // parsing alone does not settle this.
        if (!Enum.IsDefined(settings.BuildType))
            throw Refusal(path, "buildType must be Test, Release or Monetization");
        return settings;
    }

    /// <summary>
    /// Null means that the file held no document; Read turns that into a refusal.
    /// </summary>
    static BuildSettings? Parse(string path)
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
        try
        {
            return reader.Deserialize<BuildSettings?>(File.ReadAllText(path));
        }
        catch (YamlException failure)
        {
            // The reader's own message may quote the password.
            throw Refusal(path, $"line {failure.Start.Line} is not a known setting with a valid value");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Refusal(path, "it cannot be read");
        }
    }

    static StartupException Refusal(string path, string reason) =>
        new($"The settings file {path} is unusable: {reason}.");
}
