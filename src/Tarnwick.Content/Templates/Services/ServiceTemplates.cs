/*
 * Defines the templates for purchases, advertising, analytics and the connection check, each a
 * root with its components, configured from tables where they have settings.
 */
namespace Tarnwick.Content;

/// <summary>The services that live as long as the process.</summary>
static class ServiceTemplates
{
    const float SecondsBetweenProbes = 10;

    public static readonly Template InApp = new(
        "In App System",
        root => root.Add(new InAppSystem { _settings = OffersTable.Current.Store })
    );

    public static readonly Template Ads = new(
        "Ads System",
        root =>
            root.Add(new AdsSystem { _settings = Tables.Load<AdsSettings>("ads"), _adsNotReadyUI = AdScreens.NotReady })
    );

    public static readonly Template Analytics = new("Analytics System", root => root.Add<AnalyticsSystem>());

    /// <summary>
    /// One root carries two components: the connection check, set to an interval of ten seconds,
    /// and the update component.
    /// </summary>
    public static readonly Template Internet = new(
        "Check Internet System",
        root =>
        {
            root.Add(new InternetConnectionSystem { _checkConnectPerSeconds = SecondsBetweenProbes });
            root.Add<InAppUpdate>();
        }
    );
}
