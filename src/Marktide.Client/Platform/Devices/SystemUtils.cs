/*
 * Sorts the running platform into mobile, web and standalone. Standalone is whatever is neither of
 * the other two, so a system without a check of its own counts as a desktop.
 */
namespace Marktide.Client;

public static class SystemUtils
{
    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsIOS() => OperatingSystem.IsIOS();

    public static bool IsMobile() => IsAndroid() || IsIOS();

    /// <summary>The engine has no editor: every desktop run is a player.</summary>
    public static bool IsEditor() => false;

    public static bool IsStandalone() => !IsMobile() && !IsWeb();

    public static bool IsPc() => IsEditor() || IsStandalone();

    public static bool IsWeb() => OperatingSystem.IsBrowser();

    public static void KillApp() => Stage.Quit();
}
