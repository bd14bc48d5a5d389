/*
 * Builds one line of text from three sources: the collector's own figures, the engine's counters
 * for pictures and textures, and the resident sizes that Linux lists for each mapping of the
 * process.
 */
using System.Globalization;
using Marktide.Engine.Content;
using Marktide.Engine.Hosting.Desktop;

namespace Marktide.Bench;

/// <summary>Where the process's resident memory goes, as far as it can be told from inside.</summary>
internal static class MemoryReport
{
    public static string Describe(DesktopHost host)
    {
        var (libraries, anonymous) = MappedResidence();
        // Describes the heap as of the latest collection, not as of this moment.
        var managed = GC.GetGCMemoryInfo();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"managed heap {Mb(managed.HeapSizeBytes):F0} MB (committed {Mb(managed.TotalCommittedBytes):F0}; "
                + $"by generation {string.Join(" / ", managed.GenerationInfo.ToArray().Select(info => Mb(info.SizeAfterBytes).ToString("F0", CultureInfo.InvariantCulture)))}), "
                + $"baked pictures {Mb(Sprite.BakedBytes):F0} MB on {Sprite.SharedPages} shared pages and alone, textures {Mb(host.TextureBytes):F0} MB, "
                + $"native libraries {Mb(libraries):F0} MB, other anonymous memory {Mb(anonymous):F0} MB"
        );
    }

    private static double Mb(long bytes) => bytes / 1048576.0;

    /// <summary>Resident bytes of mapped files (mostly libraries and assemblies) and of anonymous memory.</summary>
    private static (long Files, long Anonymous) MappedResidence()
    {
        // Without this file, as on systems other than Linux, both sizes are reported as 0.
        if (!File.Exists("/proc/self/smaps"))
            return (0, 0);
        long files = 0,
            anonymous = 0;
        var isFile = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A mapping's header starts with an address range and has a path, if any, as its sixth
            // field. Names such as [heap] lack the leading slash and count as anonymous. The flag
            // holds for the Rss line that follows: "Rss: 120 kB" under a library adds 122880 bytes
            // to files.
            if (parts.Length >= 5 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
                isFile = parts.Length >= 6 && parts[5].StartsWith('/');
            else if (parts is ["Rss:", var kilobytes, ..])
            {
                var bytes = long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
                if (isFile)
                    files += bytes;
                else
                    anonymous += bytes;
            }
        }
        return (files, anonymous);
    }
}
