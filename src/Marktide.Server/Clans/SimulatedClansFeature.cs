/*
 * Founds five clans when the world is seeded and plays their admins' part afterwards. An
 * application to a clan whose admin is simulated gives its applicant a timer, and Answer settles
 * the request when that runs out.
 */
using Marktide.Server.Rivals;

namespace Marktide.Server.Clans;

/// <summary>The clans that simulated players run. Their admins accept an applicant after a minute.</summary>
internal sealed class SimulatedClansFeature : Feature
{
    private const int AnswerSeconds = 60;

    private static readonly (string Name, string Bio, int Avatar, bool IsPublic, int Members)[] _founded =
    [
        ("Golden Ledger", "Big cities, bigger margins. Ask and we will answer.", 3, false, 9),
        ("Kapalı Çarşı", "Siftah bizden, bereket hepimizden!", 9, true, 8),
        ("Night Raiders", "We shop after closing time.", 14, true, 6),
        ("Esnaf Birliği", "Komşu komşunun külüne muhtaçtır.", 20, false, 5),
        ("Corner Shop Club", "New in town? Everyone is welcome here.", 22, true, 4),
    ];

    public override void Seed(World world)
    {
        var registry = world.State<ClanRegistry>();
        // The clans draw from one queue, 32 players in all; Dequeue throws if there are fewer.
        var strongestFirst = new Queue<Player>(RaidPool.Everyone(world).Reverse().Select(id => Found(world.Find(id))));
        foreach (var (name, bio, avatar, isPublic, members) in _founded)
        {
            var clan = registry.Create(strongestFirst.Dequeue(), name);
            (clan.Bio, clan.Avatar, clan.IsPublic) = (bio, avatar, isPublic);
            while (clan.MemberIds.Count < members)
                registry.Admit(clan, strongestFirst.Dequeue());
            // The founder stands at index 0 and is skipped: 9 members give 9 / 4 = 2 assistants,
            // those at 1 and 2.
            clan.AssistantIds = clan.MemberIds.GetRange(1, members / 4);
        }
    }

    /// <summary>
    /// An application made at 1000 is answered at 1060. Joining another clan clears it and so ends
    /// the timer.
    /// </summary>
    public override IEnumerable<GameTimer> Timers(Player player) =>
        from clan in player.World.Peek<ClanRegistry>().Clans
        where clan.Applications.ContainsKey(player.Id) && player.World.Peek<Profile>(clan.AdminId).IsSimulated
        select new GameTimer(
            TimerType.Internal,
            clan.Id,
            clan.Applications[player.Id] + AnswerSeconds,
            () => Answer(player, clan.Id)
        );

    private static void Answer(Player applicant, int clanId)
    {
        var registry = applicant.World.State<ClanRegistry>();
        var clan = registry.Get(clanId);
        // Removed before the check, since otherwise a full clan would leave the application and
        // its due timer in place.
        clan.Applications.Remove(applicant.Id);
        if (clan.MemberIds.Count < Clan.MaxMembers)
            registry.Admit(clan, applicant);
    }
}
