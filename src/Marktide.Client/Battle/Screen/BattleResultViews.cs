/*
 * Builds the result panel that BattleActivityResultPanel drives: a backdrop with a sheet of title,
 * picture, rewards, messages and buttons over it. The controller is attached to the root and finds
 * its views by the names given here. The rewards and messages rows are hidden by its SetListeners,
 * not here.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Battle;

internal static class BattleResultViews
{
    public static Node Build()
    {
        // The safe's picture has a frame of its own because the controller locks the picture's
        // parent; without the frame the lock would reach the whole column, name included.
        var rewards = Row(
                40,
                Amount("cup", "tvCupGain", Theme.Title),
                Amount("token", "tvTokenCount", Theme.Title),
                Column(6, Stack(Picture("imgSafeType")).Named("safeFrame").Size(150), Text("tvSafeName", Theme.Strong))
            )
            .Named("rewardsLayout")
            .On(Theme.Well)
            .Pad(x: 32, y: 16);
        var messages = Row(
                16,
                RaisedButton("btnGoodGame", Theme.Info, Caption("BATTLE_MESSAGE_GOOD_GAME", Theme.LoudSmall)),
                IconButton("btnCloseMessages", Theme.Danger, "close", 64)
            )
            .Named("messagesLayout");
        var panel = Column(
                18,
                Text("tvResultTitle", Theme.Banner),
                Picture("imgResult").Size(300),
                rewards,
                messages,
                Row(
                        24,
                        IconButton("btnSendMessage", Theme.Info, "chat"),
                        TextButton("btnComplete", Theme.Go, "BATTLE_COMPLETE").Width(320)
                    )
                    .Justify(Align.Center)
            )
            .On(Theme.Paper)
            .Pad(x: 56, y: 36)
            .Width(900)
            .Centered();
        // The backdrop comes first, so it lies behind the sheet and blocks input to what is
        // beneath.
        return Stack(Stack().On(Theme.Backdrop).Blocking(), panel)
            .Named("BattleResultPanel")
            .With(new BattleActivityResultPanel());
    }
}
