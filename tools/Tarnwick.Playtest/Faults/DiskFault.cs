using System.Runtime.InteropServices;

namespace Tarnwick.Playtest;

/// <summary>Has Linux itself refuse this process's writes until it is disposed. Each kind also holds for root.</summary>
sealed class DiskFault(Action mend) : IDisposable
{
    const int FileSizeLimit = 1;
    const int FileTooLongSignal = 25;
    const nint IgnoreSignal = 1;
    const uint CapabilitiesVersion = 0x20080522;
    const uint MayOverridePermissions = 1 << 1;

    /// <summary>Like a disk that fills up: a write stops part of the way through.</summary>
    public static DiskFault NoFileLongerThan(ulong bytes)
    {
        var limits = new ulong[2];
        Check(getrlimit(FileSizeLimit, limits));
        signal(FileTooLongSignal, IgnoreSignal);
        Check(setrlimit(FileSizeLimit, [bytes, limits[1]]));
        return new(() => Check(setrlimit(FileSizeLimit, limits)));
    }

    /// <summary>Root ignores permissions, so this thread, and those it starts, give that power up meanwhile.</summary>
    public static DiskFault ReadOnly(string folder)
    {
        uint[] thisThread = [CapabilitiesVersion, 0];
        var powers = new uint[6];
        Check(capget(thisThread, powers));
        Check(capset(thisThread, [powers[0] & ~MayOverridePermissions, .. powers[1..]]));
        SetWritable(folder, false);
        return new(() =>
        {
            Check(capset(thisThread, powers));
            SetWritable(folder, true);
        });
    }

    public static DiskFault Missing(string folder)
    {
        Directory.Move(folder, folder + ".away");
        return new(() => Directory.Move(folder + ".away", folder));
    }

    public void Dispose() => mend();

    static void SetWritable(string folder, bool isWritable) =>
        System.Diagnostics.Process.Start("chmod", ["-R", isWritable ? "u+w" : "a-w", folder]).WaitForExit();

    static void Check(int result) =>
        Assert.True(result == 0, $"The system refused: {Marshal.GetLastPInvokeErrorMessage()}");

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, [Out] ulong[] softAndHard);

    [DllImport("libc", SetLastError = true)]
    static extern int setrlimit(int resource, ulong[] softAndHard);

    [DllImport("libc", SetLastError = true)]
    static extern int capget(uint[] header, [Out] uint[] effectivePermittedInheritable);

    [DllImport("libc", SetLastError = true)]
    static extern int capset(uint[] header, uint[] effectivePermittedInheritable);

    [DllImport("libc")]
    static extern nint signal(int number, nint handler);
}
