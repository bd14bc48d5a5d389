/*
 * Builds the node tree of the bank dialog: a title bar, two tab buttons and a stack holding the
 * Info and Bank contents. Balance, Deposit and Withdraw each create their controller and attach it
 * to the panel it drives. Most controls are connected by name, since BankDialog and
 * BankAmountLayout look them up when they bind. Renaming a node here therefore needs the same
 * change there.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class BankDialogView
{
    private const float WIDTH = 1500;
    /// <summary>
    /// Gives both tabs one fixed height, so the dialog keeps its size when the player switches
    /// between them.
    /// </summary>
    private const float BODY_HEIGHT = 640;

    [PlacedDialog(typeof(BankDialog))]
    internal static Node Build() =>
        Popup(
            new BankDialog(),
            WIDTH,
            TitleBar("bank", Text("tvTitle", Theme.Title)),
            Column(
                    24,
                    Row(
                        16,
                        DialogTab("btnTabBank", "BANK_TAB_BANK", "bank"),
                        DialogTab("btnTabInfo", "BANK_TAB_INFO", "info")
                    ),
                    Stack(
                            BuildingLevelPanelView.Build().Named("InfoLayout"),
                            Column(28, Balance(), Row(32, Deposit(), Withdraw()).Grow()).Named("BankLayout")
                        )
                        .Height(BODY_HEIGHT)
                )
                .Pad(x: 16, y: 8)
        );

    private static Node Balance()
    {
        var layout = new BankBalanceLayout();
        var bar = FlatBar("balanceProgress", Theme.Accent, height: 56).Out(out layout.balanceProgress);
        // The bar's own figure is switched off because textBalanceMax already shows balance and
        // capacity above it.
        bar.Find("tvValue")!.Active = false;
        return Column(
                16,
                Row(
                    16,
                    Icon("bank", 64),
                    Caption("BANK_BALANCE_TITLE", Theme.Heading).Left().Grow(),
                    Text("textBalanceMax", Theme.Heading).Out(out layout.textBalanceMax).Right()
                ),
                bar
            )
            .Named("BalanceLayout")
            .On(Theme.Tile)
            .Pad(x: 28, y: 20)
            .With(layout);
    }

    /// <summary>
    /// The two control names must equal AmountLabelName and ActionButtonName in BankDepositLayout,
    /// and DepositLayout is the name that BankDialog binds.
    /// </summary>
    private static Node Deposit() =>
        AmountPanel(
                new BankDepositLayout(),
                "arrow_down",
                "BANK_DEPOSIT_TITLE",
                "tvDeposit",
                "btnDeposit",
                "BANK_DEPOSIT"
            )
            .Named("DepositLayout");

    private static Node Withdraw() =>
        AmountPanel(
                new BankWithdrawLayout(),
                "arrow_up",
                "BANK_WITHDRAW_TITLE",
                "tvWithdraw",
                "btnWithdraw",
                "BANK_WITHDRAW"
            )
            .Named("WithdrawLayout");

    /// <summary>
    /// Shared by deposit and withdrawal, which differ in controller, texts, icon and two control
    /// names. The step buttons have the same names in both panels, so the layout is attached to the
    /// panel's own root and not to a common parent.
    /// </summary>
    private static Node AmountPanel(
        BankAmountLayout layout,
        string icon,
        string titleTerm,
        string amountName,
        string buttonName,
        string buttonTerm
    ) =>
        Column(
                22,
                Row(14, Icon(icon, 56), Caption(titleTerm, Theme.Heading)).Justify(Align.Center),
                Row(
                        16,
                        StepButton("btnDecrement", "minus"),
                        Stack(Amount("money", amountName, Theme.Heading)).On(Theme.Field).Size(320, 84),
                        StepButton("btnIncrement", "plus")
                    )
                    .Justify(Align.Center),
                TextButton(buttonName, Theme.Go, buttonTerm).Width(360).Centered()
            )
            .Justify(Align.Center)
            .On(Theme.Tile)
            .Pad(24)
            .Grow()
            .With(layout);

    /// <summary>
    /// BankAmountLayout requires a ButtonLongPress on both step buttons and hooks its step methods
    /// to it, so a plain icon button would not do here.
    /// </summary>
    private static Node StepButton(string name, string icon) =>
        IconButton(name, Theme.Info, icon).With(new ButtonLongPress());
}
