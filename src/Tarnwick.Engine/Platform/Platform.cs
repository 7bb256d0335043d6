/*
 * Gives the game one static place to reach each outside service. A getter returns what the host
 * assigned, or else the shared QuietPlatform, so callers need no null checks.
 */
namespace Tarnwick.Engine;

/// <summary>
/// Everything outside the game. The host puts in its own forms at start-up, tests put in theirs;
/// whatever is left alone stays quiet.
/// </summary>
public static class Platform
{
    static QuietPlatform Quiet => field ??= new();

    public static IAds Ads
    {
        // The fallback is not stored in the property, so a service assigned later is used from the
        // next read on.
        get => field ?? Quiet;
        set;
    }

    public static IAnalytics Analytics
    {
        get => field ?? Quiet;
        set;
    }

    public static IRemoteValues RemoteValues
    {
        get => field ?? Quiet;
        set;
    }

    public static ISecondAnalytics SecondAnalytics
    {
        get => field ?? Quiet;
        set;
    }

    public static ISecondRemoteValues SecondRemoteValues
    {
        get => field ?? Quiet;
        set;
    }

    public static IStoreReview Review
    {
        get => field ?? Quiet;
        set;
    }

    public static IAppUpdates Updates
    {
        get => field ?? Quiet;
        set;
    }

    public static INotifications Notifications
    {
        get => field ?? Quiet;
        set;
    }

    public static IHaptics Haptics
    {
        get => field ?? Quiet;
        set;
    }

    public static IWebProbe Web
    {
        get => field ?? Quiet;
        set;
    }

    public static ILinks Links
    {
        get => field ?? Quiet;
        set;
    }

    /// <summary>
    /// Unlike the services, the default is stored on first read, so the machine is queried once and
    /// later reads give the same record.
    /// </summary>
    public static DeviceDetails Device
    {
        get => field ??= new();
        set;
    }
}
