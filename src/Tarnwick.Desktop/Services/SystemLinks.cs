using System.ComponentModel;
using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>Hands web and mail links, and nothing else, to the system's own handler. No command line is ever put together.</summary>
sealed class SystemLinks : ILinks
{
    public static ProcessStartInfo? LaunchFor(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return null;

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }

    public void Open(string link)
    {
        if (LaunchFor(link) is not { } launch)
        {
            Log.Info("No web or mail address is set for this link.");
            return;
        }

        try
        {
            Process.Start(launch)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Nothing on this computer opens links: {failure.Message}");
        }
    }
}
