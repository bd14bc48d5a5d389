using System.Runtime.InteropServices;

namespace Marktide.Server.Accounts;

/// <summary>
/// The little of the platform's Unicode library that names need: the confusable skeleton of a text, and whether a
/// character is one that text ignores by default. The library is the one that the runtime itself reads on this
/// platform; its entry points carry its major version in their names on some platforms and none on others, so both
/// are looked for when it is first used. Where there is none, <see cref="IsAvailable"/> is false.
/// </summary>
internal static unsafe class Icu
{
    private const int DefaultIgnorableProperty = 5;
    private const int BufferOverflow = 15;
    private const int NewestVersion = 99;
    private const int OldestVersion = 50;

    private static readonly Lock _gate = new();
    private static readonly Functions? _loaded = Load();

    public static bool IsAvailable => _loaded is not null;

    /// <summary>The form of a text that every text confusable with it shares.</summary>
    public static string Skeleton(string text)
    {
        var icu = _loaded ?? throw new InvalidOperationException("The platform has no Unicode library.");
        var capacity = Math.Max(16, text.Length * 4);
        while (true)
        {
            var buffer = new char[capacity];
            int status = 0,
                length;
            lock (_gate)
            {
                fixed (char* source = text)
                fixed (char* destination = buffer)
                    length = icu.GetSkeleton(icu.Checker, 0, source, text.Length, destination, capacity, &status);
            }
            if (status == BufferOverflow)
            {
                capacity = length + 1;
                continue;
            }
            if (status > 0)
                throw new InvalidOperationException($"The confusable skeleton failed with error {status}.");
            return new string(buffer, 0, length);
        }
    }

    /// <summary>Whether the character is one that text shows as nothing, such as a filler or a selector.</summary>
    public static bool IsDefaultIgnorable(int codePoint) =>
        _loaded is { } icu && icu.HasBinaryProperty(codePoint, DefaultIgnorableProperty) != 0;

    private static Functions? Load()
    {
        foreach (var (i18n, common) in Candidates())
        {
            if (
                !NativeLibrary.TryLoad(i18n, out var i18nHandle) || !NativeLibrary.TryLoad(common, out var commonHandle)
            )
                continue;
            foreach (var suffix in Suffixes(i18n))
            {
                if (
                    NativeLibrary.TryGetExport(i18nHandle, "uspoof_open" + suffix, out var open)
                    && NativeLibrary.TryGetExport(i18nHandle, "uspoof_getSkeleton" + suffix, out var skeleton)
                    && NativeLibrary.TryGetExport(commonHandle, "u_hasBinaryProperty" + suffix, out var property)
                )
                {
                    var status = 0;
                    var checker = ((delegate* unmanaged<int*, nint>)open)(&status);
                    if (status <= 0 && checker != 0)
                        return new(
                            checker,
                            (delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int>)skeleton,
                            (delegate* unmanaged<int, int, sbyte>)property
                        );
                }
            }
        }
        return null;
    }

    private static IEnumerable<(string I18n, string Common)> Candidates()
    {
        if (OperatingSystem.IsWindows())
        {
            yield return ("icu.dll", "icu.dll");
            yield return ("icuin.dll", "icuuc.dll");
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return ("libicucore.dylib", "libicucore.dylib");
        }
        else
        {
            for (var version = NewestVersion; version >= OldestVersion; version--)
                yield return ($"libicui18n.so.{version}", $"libicuuc.so.{version}");
            yield return ("libicui18n.so", "libicuuc.so");
        }
    }

    /// <summary>The version that a library's name carries comes first, then every other, then none.</summary>
    private static IEnumerable<string> Suffixes(string library)
    {
        var named = library.Split('.').LastOrDefault(part => int.TryParse(part, out _));
        if (named is not null)
            yield return "_" + named;
        yield return "";
        for (var version = NewestVersion; version >= OldestVersion; version--)
            yield return "_" + version;
    }

    private sealed class Functions(
        nint checker,
        delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int> getSkeleton,
        delegate* unmanaged<int, int, sbyte> hasBinaryProperty
    )
    {
        public nint Checker { get; } = checker;

        public delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int> GetSkeleton { get; } = getSkeleton;

        public delegate* unmanaged<int, int, sbyte> HasBinaryProperty { get; } = hasBinaryProperty;
    }
}
