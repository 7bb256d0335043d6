namespace Tarnwick.Desktop;

/// <summary>Small, honest stand-ins for the services of a phone. Unless an address is set, nothing leaves this computer.</summary>
static class LocalServices
{
    /// <param name="dataDirectory">Where the event log and the remote values lie.</param>
    public static void Install(string dataDirectory)
    {
        Platform.Ads = new LocalAds();
        Platform.Web = new WebProbe();
        Platform.Links = new SystemLinks();

        var analytics = new LocalAnalytics(new EventLog(Path.Combine(dataDirectory, "analytics.jsonl")));
        (Platform.Analytics, Platform.SecondAnalytics) = (analytics, analytics);

        var remote = new LocalRemoteValues(Path.Combine(dataDirectory, "remote.json"));
        (Platform.RemoteValues, Platform.SecondRemoteValues) = (remote, remote);

        var logged = new LoggedServices();
        (Platform.Notifications, Platform.Haptics, Platform.Review, Platform.Updates) = (
            logged,
            logged,
            logged,
            logged
        );
    }
}
