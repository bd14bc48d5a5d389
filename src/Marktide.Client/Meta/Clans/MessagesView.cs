/*
 * Builds the node trees of the chat page and of a single message row, and attaches the controller
 * that drives each. The controllers find their views by the names given here, so a name has to
 * change in both places.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class MessagesView
{
    public static Node Chat() =>
        Column(
                14,
                Row(14, Icon("chat", 56), Text("tvOnlineCount", Theme.Strong).Left().Grow())
                    .Named("imgHeaderBg")
                    .On(Theme.Well)
                    .Pad(x: 18, y: 8)
                    .Height(76),
                Scroll("svMessages", Column(12).Named("listContainer")).Grow(),
                Stack(Text("tvTyping", Theme.Note)).Named("typingContainer").Hidden(),
                Row(
                    14,
                    TextBox("etMessage", "CLAN_MESSAGES_HINT").Grow(),
                    IconButton("btnEnterMessage", Theme.Go, "chat")
                )
            )
            .With(new MessagesLayout());

    /// <summary>
    /// Registered under the path that MessagesLayout instantiates for each message. The avatar
    /// stands before the bubble, the order for others' messages; SetMessageDirection moves it
    /// behind the bubble for the player's own.
    /// </summary>
    [Template(MessageListItemLayout.PATH)]
    internal static Node Item() =>
        Row(
                14,
                Stack(Picture("imgAvatar").Pad(6)).Named("imgAvatarBg").On(Theme.Halo).Size(72),
                Column(
                        4,
                        Row(12, Text("tvUserName", Theme.Strong).Literal().Left().Grow(), Text("tvDate", Theme.Note)),
                        Text("tvMessage", Theme.Body).Literal().Left().Wrap()
                    )
                    .Named("imgMessageBg")
                    .On(Theme.Bubble)
                    .Pad(x: 20, y: 12)
                    .Grow()
            )
            .With(new MessageListItemLayout());
}
