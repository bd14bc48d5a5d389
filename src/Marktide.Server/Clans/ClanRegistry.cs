namespace Marktide.Server.Clans;

/// <summary>Every clan. Membership changes only here, so that it always agrees with the players' profiles.</summary>
public sealed class ClanRegistry
{
    public List<Clan> Clans { get; set; } = [];

    public Clan Get(int clanId) => Found(Clans.Find(clan => clan.Id == clanId));

    public Clan Of(Player member) => Get(member.Profile.ClanId ?? throw new Refusal(ErrorCode.NotInClan));

    public Clan Create(Player admin, string name)
    {
        var clan = new Clan
        {
            Id = admin.World.NextId(),
            Name = name,
            AdminId = admin.Id,
        };
        Clans.Add(clan);
        Admit(clan, admin);
        return clan;
    }

    public void Admit(Clan clan, Player player)
    {
        Require(player.Profile.ClanId is null, ErrorCode.AlreadyInClan);
        Require(clan.MemberIds.Count < Clan.MaxMembers, ErrorCode.ClanFull);
        Clans.ForEach(other => other.Applications.Remove(player.Id));
        clan.MemberIds.Add(player.Id);
        player.Profile.ClanId = clan.Id;
    }

    /// <summary>A leaving admin hands over to an assistant or the oldest member. The last one out ends the clan.</summary>
    public void Remove(Player member)
    {
        var clan = Of(member);
        member.Profile.ClanId = null;
        clan.MemberIds.Remove(member.Id);
        clan.AssistantIds.Remove(member.Id);
        if (clan.MemberIds.Count == 0)
        {
            Clans.Remove(clan);
        }
        else if (clan.AdminId == member.Id)
        {
            clan.AdminId = clan.AssistantIds.Concat(clan.MemberIds).First();
            clan.AssistantIds.Remove(clan.AdminId);
        }
    }
}
