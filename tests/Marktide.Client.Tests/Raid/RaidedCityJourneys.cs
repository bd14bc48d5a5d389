/*
 * Plays one raid from both sides at once, with a raider attacking a market while the city's owner
 * logs in. The two scripts run together, and each Meet holds one until the other reaches the step
 * of the same name, so both must name the same steps in the same order. The victim's script
 * creates the account that the raider attacks, and starts its own client only once the raid is
 * under way. It then sees the lock, waits out the raid and checks what the market lost.
 */
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class RaidedCityJourneys
{
    private const string VICTIM = "Mina Shopkeeper";

    [Fact]
    public void APlayerWhoLogsInDuringARaidIsLockedOutAndFindsTheLossAfterwards() =>
        Journey.PlayTogether(
            raider =>
            {
                raider.Meet("victim made");
                raider.StartAtMap(CityFixture.Arrange);
                raider.Tap("btnFight");
                raider.Tap("btnSabotageTab");
                var dialog = raider.View<FightSelectionDialog>("FightSelectionDialog");
                raider.WaitUntil(() => dialog.AttackUsers.Count > 0);
                // The list is tapped by position below, so this makes sure that its first entry is
                // the account the other script made.
                Assert.Equal(VICTIM, dialog.AttackUsers[0].username);
                var victimId = dialog.AttackUsers[0].userId;
                raider.Tap("layoutButton", 0);
                raider.WaitUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
                raider.Settle();
                raider.Wait(1.5f);
                var market = RaidHand.Shop();
                raider.TapAt(CityFixture.ScreenPoint(market));
                raider.Tap(RaidHand.Slots(raider)[0].Node);
                raider.TapWorld(RaidHand.FreeCellNear(market));
                raider.Screenshot("raid-on-a-player", afterSeconds: 0.5f);
                Assert.Equal("8", raider.Texts("energyBar/tvValue").Single());
                // The login must find the raid already recorded on the victim's profile. Meeting
                // before the server holds AttackStart could let the victim in without the lock.
                raider.WaitUntil(() => raider.Server.Read(victimId, player => player.Profile.AttackStart) is not null);
                raider.Meet("raid started");

                // The raid is not played out until the victim has seen the lock, or it could end
                // before that check.
                raider.Meet("lock seen");
                raider.WaitUntil(() => market.GetCurrentHealth() == 0, seconds: 60);
                raider.Wait(1);
                raider.Tap("btnCloseAttack");
                raider.ExpectShown("SabotageResultPanel", seconds: 2);
                raider.Meet("raid over");
            },
            victim =>
            {
                // The account is made under this device's identifier, so the later Start logs in
                // to it.
                victim.Server.CreateAccount(
                    Device.UniqueIdentifier,
                    player =>
                    {
                        (player.Profile.Name, player.Profile.Level) = (VICTIM, 30);
                        player.City.Buildings.RemoveAll(building => building.Type == BuildingType.SECURITY_TOWER);
                        player.City.OfType(BuildingType.MARKET).First().InputMoney = 2500;
                    }
                );
                victim.Meet("victim made");
                victim.Meet("raid started");

                victim.Start();
                victim.WaitForMap();
                victim.ExpectShown("trUnderAttackPanel");
                Assert.True(CameraManager.instance.waitUnderAttack);
                victim.Screenshot("raid-victim-locked", afterSeconds: 1.5f);
                victim.Meet("lock seen");

                victim.Meet("raid over");
                victim.ExpectGone("trUnderAttackPanel", seconds: 5);
                Assert.False(CameraManager.instance.waitUnderAttack);
                victim.WaitUntil(() => CityFixture.View(BuildingType.MARKET).GetBuilding().IsAttacked(), seconds: 5);
                // Half of the 2500 put into the market at creation is left, 2500 - 1250 = 1250, so
                // the two numbers change together.
                Assert.Equal(1250, victim.Read(player => player.City.OfType(BuildingType.MARKET).First().Till));
                victim.Screenshot("raid-victim-after", afterSeconds: 0.5f);
            }
        );
}
