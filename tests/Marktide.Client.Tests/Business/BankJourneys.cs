/*
 * Drives the bank dialog through deposits, withdrawals, a refused deposit and an upgrade. Each
 * journey first arranges the headquarters level, the bank and the cash, then opens the dialog with
 * TapBuildingOf and compares the texts shown. The capacity in those texts follows the bank's
 * level: 20K at level 1, 56K at level 2 and 160K at level 3.
 */
namespace Marktide.Client.Tests.Business;

public class BankJourneys
{
    [Fact]
    public void ADepositMovesCashIntoTheAccountAndResetsBothAmounts() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.SetHeadquartersLevel(4);
                player.AddBuilding(BuildingType.SAFE, level: 3);
                player.Profile.Money = 50_000;
            });
            game.TapBuildingOf(BuildingType.SAFE);
            game.ExpectText("BankDialog/textBalanceMax", "0/160K");
            // The account is empty, so the amount to withdraw can move neither up nor down and
            // there is nothing to take out.
            foreach (var button in new[] { "btnIncrement", "btnDecrement", "btnWithdraw" })
                Assert.False(game.View<DefaultButton>($"WithdrawLayout/{button}").IsEnable());
            game.Screenshot("bank-empty");

            // From zero each tap adds 1K, so three taps make the 3K expected below.
            for (var i = 0; i < 3; i++)
                game.Tap("DepositLayout/btnIncrement");
            game.ExpectText("DepositLayout/tvDeposit", "3K");
            game.Tap("DepositLayout/btnDeposit");
            game.ExpectText("BankDialog/textBalanceMax", "3K/160K");
            game.ExpectText("TopBar/tvMoney", "47K");
            game.ExpectText("DepositLayout/tvDeposit", "0");
            game.ExpectText("WithdrawLayout/tvWithdraw", "0");
            // The ten icons are active only for a short while, so they are counted straight after
            // the deposit.
            Assert.Equal(10, game.View("HeaderAnimationManager").Children.Count(icon => icon.Active));
            game.Screenshot("bank-deposited", afterSeconds: 0.1f);
            Assert.Equal(3_000, game.Read(player => player.State<Marktide.Server.City.BankAccount>().Balance));

            // Lets the deposit's icons finish first, or they would be counted together with the
            // withdrawal's ten.
            game.Wait(1.5f);
            // One step is 1K, which takes the account from 3K to 2K and the cash from 47K to 48K.
            game.Tap("WithdrawLayout/btnIncrement");
            game.Tap("WithdrawLayout/btnWithdraw");
            game.ExpectText("BankDialog/textBalanceMax", "2K/160K");
            game.ExpectText("TopBar/tvMoney", "48K");
            Assert.Equal(10, game.View("HeaderAnimationManager").Children.Count(icon => icon.Active));
        });

    [Fact]
    public void HoldingPlusStepsUpInGrowingStepsAndStopsAtTheCash() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.SetHeadquartersLevel(2);
                player.AddBuilding(BuildingType.SAFE);
                player.Profile.Money = 120_500;
            });
            game.TapBuildingOf(BuildingType.SAFE);
            game.ExpectText("BankDialog/textBalanceMax", "0/20K");
            // Three seconds are enough to reach the whole cash of 120.5K. The bank's room of 20K
            // does not stop the amount; that limit shows only when the deposit is sent.
            game.Hold("DepositLayout/btnIncrement", 3);
            game.ExpectText("DepositLayout/tvDeposit", "120.5K");
            Assert.False(game.View<DefaultButton>("DepositLayout/btnIncrement").IsEnable());
            // At this size one tap takes off 10K, not the 1K of a tap near zero.
            game.Tap("DepositLayout/btnDecrement");
            game.ExpectText("DepositLayout/tvDeposit", "110.5K");

            // Spending elsewhere shrinks the bound, and the amount shown follows it.
            game.Arrange(player => player.Wallet.ChargeMoney(100_000));
            // 120,500 less 100,000 leaves 20,500, so the 110.5K chosen before is cut down to that
            // without a tap.
            game.ExpectText("DepositLayout/tvDeposit", "20.5K");
            // The amount is 500 above the bank's room of 20K. The deposit is refused as a whole
            // and not filled up to the limit, so the balance stays at 0.
            game.Tap("DepositLayout/btnDeposit");
            game.ExpectText("Snackbar", Terms.Get("ERROR_CODE_" + (int)ErrorCode.BankFull));
            game.ExpectText("BankDialog/textBalanceMax", "0/20K");
        });

    [Fact]
    public void WhileTheBankIsUpgradedOnlyItsInfoTabCanBeShown() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.SetHeadquartersLevel(3);
                player.AddBuilding(BuildingType.SAFE);
                player.Profile.Money = 2_500;
            });
            game.TapBuildingOf(BuildingType.SAFE);
            game.Tap("BankDialog/btnTabInfo");
            game.ExpectText("BankDialog/InfoLayout/tvBusinessLevel", "Level 1");
            game.Tap("BankDialog/btnSetupUpgrade");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectShown("BankDialog/FinishNow");
            Assert.False(game.View<DefaultButton>("BankDialog/btnTabBank").IsEnable());
            game.Screenshot("bank-upgrading");

            // Outlasts the upgrade to level 2. The dialog stays open meanwhile, so the new level
            // and the unlocked tab have to appear without opening it again.
            game.Wait(121);
            game.ExpectText("BankDialog/InfoLayout/tvBusinessLevel", "Level 2");
            game.Tap("BankDialog/btnTabBank");
            game.ExpectText("BankDialog/textBalanceMax", "0/56K");
        });
}
