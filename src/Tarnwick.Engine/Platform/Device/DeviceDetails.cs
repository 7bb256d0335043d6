using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>What a bug report says about the machine. The host fills in what only it can know.</summary>
public sealed record DeviceDetails
{
    const int BytesPerMegabyte = 1024 * 1024;

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = "PC";

    public string Processor { get; init; } = $"{RuntimeInformation.ProcessArchitecture} x{Environment.ProcessorCount}";

    public int MemoryMegabytes { get; init; } =
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    public string GraphicsName { get; init; } = "none";

    public int GraphicsMegabytes { get; init; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string Language { get; init; } = "en";
}
