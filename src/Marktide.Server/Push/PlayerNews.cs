namespace Marktide.Server.Push;

/// <summary>What a transaction has to tell one connected player.</summary>
/// <param name="Balances">Every balance's event, always in the same order; each connection sends those that changed.</param>
/// <param name="Records">Events about records, which must not overtake the reply.</param>
internal sealed record PlayerNews(int PlayerId, string[] Balances, List<string> Records)
{
    public static PlayerNews Of(Player player)
    {
        var profile = player.Profile;
        string[] balances =
        [
            Packets.Event("balanceChanged", new { balance = profile.Money }),
            Packets.Event("goldChanged", new { gold = profile.Gems }),
            Packets.Event("tokenChanged", new { token = profile.Tokens }),
            Packets.Event("experienceChanged", new { e = profile.Experience, l = profile.Level }),
            Packets.Event(
                "populationChanged",
                new
                {
                    population = profile.Population,
                    capacity = player.City.CustomerCapacity,
                    used = player.City.UsedCustomers,
                }
            ),
        ];
        return new(player.Id, balances, player.Outbox.ToPackets());
    }
}
