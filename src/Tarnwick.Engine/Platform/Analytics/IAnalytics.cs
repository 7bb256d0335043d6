/*
 * Takes the game's progression, resource, ad, error and other events for analytics.
 */
namespace Tarnwick.Engine;

public interface IAnalytics
{
    void Initialize();

    /// <summary>
    /// Null means that the event has no value, which differs from zero.
    /// </summary>
    void Design(string name, float? value = null);

    void Progression(ProgressionStatus status, string name);

    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void Ad(AdAction action, AdKind kind, string network, string placement);

    void Error(ErrorSeverity severity, string text);
}
