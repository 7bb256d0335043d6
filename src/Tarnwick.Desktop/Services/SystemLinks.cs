using System.ComponentModel;
using System.Diagnostics;
using Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>Hands web and mail links, and nothing else, to the system's own handler. No command line is ever put together.</summary>
sealed class SystemLinks : ILinks
{
    const float NoticeSeconds = 2;

    SceneObject? _notice;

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
            ShowNotice();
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

    // A button that does nothing at all would look broken.
    void ShowNotice()
    {
        if (_notice.Exists())
            return;
        _notice = ServiceScreens.NoLink.Instantiate();
        _notice.Destroy(NoticeSeconds);
    }
}
