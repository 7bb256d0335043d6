/*
 * Turns each analytics call into one entry of the event log, whose first argument tells the
 * entries apart. Nothing is kept here, so one instance can serve both interfaces.
 */
namespace Tarnwick.Desktop;

/// <summary>Both analytics services, written to one file that stays on this computer.</summary>
sealed class LocalAnalytics(EventLog log) : IAnalytics, ISecondAnalytics
{
    public void Initialize() => log.Write("session", ("version", App.Version));

    /// <summary>
    /// A design event without a value is still written, with null in that field.
    /// </summary>
    public void Design(string name, float? value = null) => log.Write("design", ("name", name), ("value", value));

    public void Progression(ProgressionStatus status, string name) =>
        log.Write("progression", ("status", status), ("name", name));

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        log.Write(
            "resource",
            ("flow", flow),
            ("currency", currency),
            ("amount", amount),
            ("itemType", itemType),
            ("itemId", itemId)
        );

    /// <summary>
    /// The ad's kind is called "adKind" because the log keeps "kind" for the type of entry, and a
    /// field of that name would overwrite it.
    /// </summary>
    public void Ad(AdAction action, AdKind kind, string network, string placement) =>
        log.Write("ad", ("action", action), ("adKind", kind), ("network", network), ("placement", placement));

    public void Error(ErrorSeverity severity, string text) =>
        log.Write("error", ("severity", severity), ("text", text));

    /// <summary>
    /// There is nothing to wait for, so the callback runs before this returns.
    /// </summary>
    public void CheckDependencies(Action<bool> whenChecked) => whenChecked(true);

    /// <summary>
    /// A parameter that is itself called "name" replaces the event's name in the entry.
    /// </summary>
    public void Event(string name, params (string Name, object Value)[] parameters) =>
        log.Write("event", [("name", name), .. parameters]);
}
