using System.Net;

namespace Tarnwick.Game;

/// <summary>A letter to the makers that says which machine it comes from.</summary>
static class MailLink
{
    public static void Open(string subject, string letter) =>
        Compose(subject, $"{letter}\n\n\n\n{ServiceInfo(Platform.Device)}");

    public static void OpenBugReport() =>
        Open(LocalizationIDs.Mail_BugReport_Header.Text(), LocalizationIDs.Mail_BugReport_Letter.Text());

    /// <summary>A letter with nothing added. Without an address, nothing opens.</summary>
    public static void Compose(string subject, string body) =>
        Platform.Links.Open(
            BuildSettings.Current.FeedbackAddress is { Length: > 0 } address
                ? $"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}"
                : ""
        );

    static string ServiceInfo(DeviceDetails device) =>
        $"""
            Service info:
            v. {App.Version}
            OS: {device.OperatingSystem}
            Device: {device.Model}
            Processor: {device.Processor}
            Memory: {device.MemoryMegabytes}
            Graphic: {device.GraphicsName} {device.GraphicsMegabytes}
            """;

    // Mail programs show a form's "+" as it stands.
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
