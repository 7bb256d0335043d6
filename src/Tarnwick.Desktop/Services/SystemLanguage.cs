using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The language of the player's system. The process runs in the invariant culture, so the runtime cannot tell.</summary>
static class SystemLanguage
{
    const int LongestLocaleName = 85;

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>"pt" for "pt_BR.UTF-8" and for "pt-BR".</summary>
    public static string Code =>
        (OperatingSystem.IsWindows() ? WindowsLocale() : PosixLocale()).Split('_', '-', '.')[0];

    static string PosixLocale() =>
        LocaleVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
        ?? "";

    static string WindowsLocale()
    {
        var name = new char[LongestLocaleName];
        var lengthWithTerminator = GetUserDefaultLocaleName(name, name.Length);
        return new(name, 0, Math.Max(0, lengthWithTerminator - 1));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
