using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Marktide.Client;

/// <summary>The machine that the game runs on. Each data folder counts as a device of its own.</summary>
public static class Device
{
    private static string? _dataFolder;
    private static string? _uniqueIdentifier;

    public static string Model { get; } = RuntimeInformation.OSDescription;

    /// <summary>The server takes this for the player's identity, so it is random and kept like a password.</summary>
    public static string UniqueIdentifier => _uniqueIdentifier ??= GetOrCreateIdentifier("device");

    public static void Use(string dataFolder, string? uniqueIdentifier = null)
    {
        _dataFolder = Directory.CreateDirectory(dataFolder).FullName;
        _uniqueIdentifier = uniqueIdentifier;
    }

    public static PrivateFile GetPrivateFile(string name) =>
        new(
            Path.Combine(_dataFolder ?? throw new InvalidOperationException("No data folder is set."), name + ".secret")
        );

    /// <summary>A random identifier that stays the same from run to run.</summary>
    public static string GetOrCreateIdentifier(string name)
    {
        var file = GetPrivateFile(name);
        if (file.Read() is { Length: > 0 } stored)
            return stored;
        var created = Guid.NewGuid().ToString("N");
        file.Write(created);
        return created;
    }

    /// <summary>Shows a page in the player's browser. Anything but a web address is ignored.</summary>
    public static void OpenWebPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http")
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }
}
