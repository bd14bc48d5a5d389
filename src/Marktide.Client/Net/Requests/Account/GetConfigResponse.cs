/*
 * Holds a version and an active flag for each mobile platform.
 */
namespace Marktide.Client;

public sealed class GetConfigResponse : BaseResponse
{
    public int androidVersion;
    public int iosVersion;
    public int isAndroidActive;
    public int isIosActive;

    /// <summary>
    /// Only 1 counts as active, so an unset flag, which is 0, reads as false.
    /// </summary>
    public bool IsAndroidActive => isAndroidActive == 1;
    public bool IsIosActive => isIosActive == 1;

    public int GetVersion(bool isAndroid) => isAndroid ? androidVersion : iosVersion;
}
