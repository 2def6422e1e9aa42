using System.Globalization;

namespace GymHub;

/// <summary>The process's peak resident memory so far, as the kernel counts it.</summary>
public static class PeakMemory
{
    public static double MiB() => ParseMiB(File.Exists("/proc/self/status") ? File.ReadAllLines("/proc/self/status") : []);

    /// <summary>Reads the "VmHWM: N kB" line; 0 when it is missing.</summary>
    public static double ParseMiB(IEnumerable<string> status)
    {
        foreach (var line in status)
        {
            if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
            var parts = line["VmHWM:".Length..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var kb))
                return kb / 1024.0;
        }
        return 0;
    }
}
