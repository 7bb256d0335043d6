/*
 * Answers for each outside service that has not been assigned, as Platform returns this object
 * from those properties. It keeps no state, so one instance can serve all the interfaces. Its
 * requests come back already done, so a polling caller goes on without waiting. The members are
 * explicit, because some interfaces share names such as Text and Initialize but want different
 * answers.
 */
namespace Tarnwick.Engine;

/// <summary>No ads, no remote values, nothing sent, nothing opened; whatever is asked for is answered at once.</summary>
sealed class QuietPlatform
    : IAds,
        IAnalytics,
        IRemoteValues,
        ISecondAnalytics,
        ISecondRemoteValues,
        IStoreReview,
        IAppUpdates,
        INotifications,
        IHaptics,
        IWebProbe,
        ILinks
{
    bool IRemoteValues.IsReady => false;

    bool IAppUpdates.IsSupported => false;

    bool IWebProbe.IsReachable => true;

    void IAds.SetConsent(GdprConsent gdpr, CcpaConsent ccpa) { }

    /// <summary>
    /// The listener is not called, so a caller must not wait for its answer.
    /// </summary>
    void IAds.RequestTrackingPermission(IConsentListener listener) { }

    /// <summary>
    /// Reports back before Initialize returns, and no OnLoaded follows, which fits IsLoaded being
    /// false.
    /// </summary>
    void IAds.Initialize(string key, IAdsListener listener) => listener.OnInitialized();

    bool IAds.IsLoaded(AdKind kind) => false;

    bool IAds.Allows(AdKind kind, string placement) => false;

    void IAds.Show(AdKind kind, string placement) { }

    void IAnalytics.Initialize() { }

    void IAnalytics.Design(string name, float? value) { }

    void IAnalytics.Progression(ProgressionStatus status, string name) { }

    void IAnalytics.Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) { }

    void IAnalytics.Ad(AdAction action, AdKind kind, string network, string placement) { }

    void IAnalytics.Error(ErrorSeverity severity, string text) { }

    string IRemoteValues.Text(string key, string fallback) => fallback;

    void ISecondAnalytics.CheckDependencies(Action<bool> whenChecked) => whenChecked(true);

    void ISecondAnalytics.Event(string name, params (string Name, object Value)[] parameters) { }

    /// <summary>
    /// Fails rather than succeeds, so that a caller checking IsSuccessful does not take a default
    /// Result for a fetch time.
    /// </summary>
    Request<DateTime> ISecondRemoteValues.Fetch(IReadOnlyDictionary<string, string> defaults) =>
        Request<DateTime>.Failed("There is nowhere to fetch from.");

    void ISecondRemoteValues.Activate() { }

    string ISecondRemoteValues.Text(string key) => "";

    Request<string> IStoreReview.RequestTicket() => Request<string>.Succeeded("");

    Request<bool> IStoreReview.Launch(string ticket) => Request<bool>.Succeeded(true);

    /// <summary>
    /// The request succeeds with the answer false: the check worked and found no update.
    /// </summary>
    Request<bool> IAppUpdates.CheckForUpdate() => Request<bool>.Succeeded(false);

    Request<bool> IAppUpdates.StartImmediateUpdate() => Request<bool>.Failed("There is no update.");

    void INotifications.CancelAll() { }

    void INotifications.Schedule(Reminder reminder) { }

    void IHaptics.Play(HapticStrength strength) { }

    Request<bool> IWebProbe.Get(string address) => Request<bool>.Succeeded(true);

    void ILinks.Open(string link) { }
}
