using Marktide.Server.Accounts;

namespace Marktide.Server.Clans;

/// <summary>The members' messages to their clan, kept with the clan, and how many of its members play right now.</summary>
internal sealed class ClanChatFeature : Feature
{
    private const int MaxLength = 200;

    /// <summary>The latest are kept; a member who comes later reads back this far.</summary>
    private const int MessagesKept = 100;

    public override void Map(Routes routes)
    {
        routes.Get("clan/messages", (Player player) => Chat(player, player.World.Peek<ClanRegistry>().Of(player)));
        routes.Post("clan/messages", Send);
    }

    private static object Send(Player player, string message)
    {
        var clan = player.World.State<ClanRegistry>().Of(player);
        var text = message.Trim();
        Require(text.Length is > 0 and <= MaxLength);
        Require(!NameText.HasHidden(text), ErrorCode.HiddenCharacters);
        // One a second is more than anyone types; it bounds what a client that floods can cost the others.
        Require(!clan.Messages.Exists(sent => sent.AuthorId == player.Id && sent.Time >= player.Now));
        clan.Messages.Add(new ClanMessage(player.Id, text, player.Now));
        if (clan.Messages.Count > MessagesKept)
            clan.Messages.RemoveRange(0, clan.Messages.Count - MessagesKept);
        return Chat(player, clan);
    }

    private static object Chat(Player player, Clan clan)
    {
        var world = player.World;
        return new
        {
            Online = clan.MemberIds.Count(world.Pushes.IsOnline),
            Messages = clan.Messages.Select(sent => new
            {
                UserId = sent.AuthorId,
                Username = world.Peek<Profile>(sent.AuthorId).Name,
                Message = sent.Text,
                Date = sent.Time,
            }),
        };
    }
}
