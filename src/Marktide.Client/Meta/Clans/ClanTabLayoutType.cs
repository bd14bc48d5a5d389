namespace Marktide.Client.Meta;

/// <summary>Which tabs the clan dialog offers: those of a member, or those of a player without a clan.</summary>
public enum ClanTabLayoutType
{
    RegisteredClan = 0,
    NotRegisteredClan = 1,
}
