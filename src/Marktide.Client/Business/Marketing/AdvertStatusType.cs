namespace Marktide.Client.Business.Marketing;

public enum AdvertStatusType
{
    Locked = 0,
    Available = 1,
    Live = 2,
}
