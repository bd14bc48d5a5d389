/*
 * Checks that a raid is called off when its target comes online before it begins. The rival's
 * script makes the account and stays offline until the raider stands in the rival's city, then
 * logs in. That login brings up the panel which sends the raider home. Meet keeps the two scripts
 * in step, so both must name the same meetings in the same order.
 */
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class RivalOnlineJourneys
{
    private const string RIVAL = "Ozan Early";

    [Fact]
    public void ARivalWhoComesOnlineDuringTheWaitSendsTheRaiderHome() =>
        Journey.PlayTogether(
            raider =>
            {
                raider.Meet("rival made");
                raider.StartAtMap(CityFixture.Arrange, Language.Turkish);
                raider.Tap("btnFight");
                raider.Tap("btnSabotageTab");
                var dialog = raider.View<FightSelectionDialog>("FightSelectionDialog");
                raider.WaitUntil(() => dialog.AttackUsers.Count > 0);
                Assert.Equal(RIVAL, dialog.AttackUsers[0].username);
                raider.Tap("layoutButton", 0);
                raider.WaitUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
                // Only now may the rival log in: attack mode is on and the clouds have opened, so
                // the login falls within the wait.
                raider.Meet("raid waiting");

                raider.ExpectShown("trRivalOnlinePanel", seconds: 20);
                Assert.True(CameraManager.instance.waitSabotageFinished);
                raider.Screenshot("raid-rival-online", afterSeconds: 0.5f);
                raider.Tap("btnGoHome");
                raider.WaitUntil(
                    () => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen,
                    seconds: 8
                );
                raider.Settle();
                Assert.False(raider.IsShown("trRivalOnlinePanel"));
                // Going home this way is no finished raid, so no result may show, and the wait
                // flag that was up with the panel must be down again.
                Assert.False(raider.IsShown("SabotageResultPanel"));
                Assert.False(CameraManager.instance.waitSabotageFinished);
                raider.Meet("raider home");
            },
            rival =>
            {
                rival.Server.CreateAccount(
                    Device.UniqueIdentifier,
                    player => (player.Profile.Name, player.Profile.Level) = (RIVAL, 30)
                );
                rival.Meet("rival made");
                rival.Meet("raid waiting");
                rival.Start();
                rival.WaitForMap();
                rival.Meet("raider home");
                // Checked after the raider has left, when the rival must not be locked out by a
                // raid that never started.
                Assert.False(rival.IsShown("trUnderAttackPanel"));
            }
        );
}
