/*
 * Stores a clan with its roles and renders it for a viewer. ClanRegistry changes the members and
 * keeps each player's profile in step, while ClanManagementFeature fills and empties the assistant
 * seats. The admin is also a member but holds no assistant seat.
 */
namespace Marktide.Server.Clans;

public sealed class Clan
{
    public const int MaxMembers = 50;
    public const int MaxAssistants = 3;

    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Bio { get; set; } = "";
    public bool IsPublic { get; set; }

    /// <summary>The number of its rosette.</summary>
    public int Avatar { get; set; }

    public int AdminId { get; set; }
    /// <summary>
    /// The order matters: when the admin leaves, the first assistant takes over.
    /// </summary>
    public List<int> AssistantIds { get; set; } = [];

    /// <summary>In order of joining, the admin and the assistants included.</summary>
    public List<int> MemberIds { get; set; } = [];

    /// <summary>When each player who is waiting to join asked.</summary>
    public Dictionary<int, int> Applications { get; set; } = [];

    public bool IsManagedBy(int playerId) => playerId == AdminId || AssistantIds.Contains(playerId);

    /// <summary>
    /// Only the admin and the assistants see who has applied; other viewers get an empty list.
    /// Level grows with the members' levels in whole steps: a sum of 100 gives 1 + 100 / 40 = 3.
    /// </summary>
    internal object ToWire(Player viewer)
    {
        var world = viewer.World;
        return new
        {
            Id,
            Name,
            Bio,
            IsPublic,
            Avatar,
            Level = 1 + MemberIds.Sum(id => world.Peek<Profile>(id).Level) / 40,
            AdminUserId = AdminId,
            Assistant1Id = Assistant(0),
            Assistant2Id = Assistant(1),
            Assistant3Id = Assistant(2),
            Members = MemberIds.Select(Member),
            Invitations = IsManagedBy(viewer.Id) ? Applications.Keys.Select(Member) : [],
            MemberCount = MemberIds.Count,
        };

        int? Assistant(int seat) => seat < AssistantIds.Count ? AssistantIds[seat] : null;

        object Member(int id)
        {
            var profile = world.Peek<Profile>(id);
            return new
            {
                UserId = id,
                Username = profile.Name,
                profile.Experience,
                profile.Level,
            };
        }
    }
}
