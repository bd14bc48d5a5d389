namespace Marktide.Client;

/// <summary>The server's numbers for the kinds of device.</summary>
internal static class DeviceType
{
    public static int GetCurrent() =>
        SystemUtils.IsAndroid() ? 1
        : SystemUtils.IsIOS() ? 2
        : SystemUtils.IsStandalone() ? 3
        : -1;
}
