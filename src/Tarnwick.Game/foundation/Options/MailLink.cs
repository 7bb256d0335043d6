using System.Net;

namespace Tarnwick.Game;

/// <summary>A letter to the makers that says which machine it comes from.</summary>
static class MailLink
{
    public static void Open(string subject, string letter) =>
        Platform.Links.Open(
            $"mailto:{BuildSettings.Current.FeedbackAddress}?subject={Escape(subject)}&body={Escape($"{letter}\n\n\n\n{ServiceInfo(Platform.Device)}")}"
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
    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
