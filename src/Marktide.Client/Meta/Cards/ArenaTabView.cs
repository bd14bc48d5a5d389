using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

internal static class ArenaTabView
{
    public const string PATH = "Gui/Defence/ArenaTabLayout";

    /// <summary>The two tabs, each with the highlight that the chosen one shows, and the close button.</summary>
    [Template(PATH)]
    internal static Node Build() =>
        Row(
                12,
                Tab("btnCardsTab", "DEFENCE_DIALOG_TAB_CARDS", "cards"),
                Tab("btnEmojiTab", "DEFENCE_DIALOG_TAB_EMOJIS", "Image/Emoji/emoji_1"),
                IconButton("btnClose", Theme.Danger, "close", 72)
            )
            .Named("ArenaTabLayout")
            .Width(640)
            .With(new ArenaTabLayout());

    // The highlight is a bright strip along the tab's foot, so that it never covers the caption.
    private static Node Tab(string name, string term, string icon) =>
        TabButton(name, term, icon)
            .With(
                Stack().Named("imgTab").On(Theme.Pill).Height(12).Margin(16, 0, 16, 0).Align(y: Align.End).Floating()
            );
}
