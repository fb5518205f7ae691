using System.Globalization;

namespace Gigglewick.Bench;

/// <summary>Where the process's resident bytes are, from Linux's own account of its mappings.</summary>
sealed record ResidentMemory(double Total, double DriverCode, double JitCode, double CHeap, double ManagedHeap, double OtherAnonymous,
    double Files)
{
    public static readonly string[] Headings = ["driver", "JIT code", "C heap", "managed", "other anon", "files"];

    /// <summary>In megabytes; null where the system keeps no such account.</summary>
    public static ResidentMemory? Read()
    {
        const string Mappings = "/proc/self/smaps";
        if (!File.Exists(Mappings)) return null;
        double total = 0, driver = 0, jit = 0, cHeap = 0, anonymous = 0, files = 0;
        string name = "";
        foreach (string line in File.ReadLines(Mappings))
        {
            if (IsMappingHeader(line))
            {
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = fields.Length > 5 ? fields[5].Trim() : "";
                continue;
            }
            if (!line.StartsWith("Rss:", StringComparison.Ordinal)) continue;
            double megabytes = double.Parse(line.AsSpan(4, line.Length - 7), CultureInfo.InvariantCulture) / 1024;
            total += megabytes;
            if (IsDriver(name)) driver += megabytes;
            else if (name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal)) jit += megabytes;
            else if (name == "[heap]") cHeap += megabytes;
            else if (name.StartsWith('/')) files += megabytes;
            else anonymous += megabytes;
        }
        double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024);
        return new(total, driver, jit, cHeap, managed, Math.Max(0, anonymous - managed), files);
    }

    public string[] Cells() => [.. new[] { DriverCode, JitCode, CHeap, ManagedHeap, OtherAnonymous, Files }.Select(mb => $"{mb:0.0} ")];

    /// <summary>The software driver's code, chiefly the shader compiler that it links, is resident once it has compiled a shader.</summary>
    static bool IsDriver(string name) =>
        name.Contains("libLLVM", StringComparison.Ordinal) || name.Contains("_dri.so", StringComparison.Ordinal)
        || name.Contains("libgallium", StringComparison.Ordinal);

    /// <summary>A mapping's address range begins in lower-case hex, and its fields' names in capitals.</summary>
    static bool IsMappingHeader(string line) => line.Length > 0 && (char.IsAsciiDigit(line[0]) || line[0] is >= 'a' and <= 'f');
}

