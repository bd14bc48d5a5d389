/*
 * Plays one raid on a rival with a security tower, to see its coppers take up a chase and give it
 * up again. RaidHand finds a defended row and starts the raid, and one card is then sent down
 * beside the tower. The fight has begun once a copper has a target and a health bar shows. How far
 * the coppers strayed is measured there, but judged only after the attackers are dead and the
 * coppers stand idle at home.
 */
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class DefendedCityJourneys
{
    [Fact]
    public void CoppersChaseRaidersNearTheirTowerAndWalkBackToTheirPosts() =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange, Language.Turkish);
            game.Tap("btnFight");
            game.Tap("btnSabotageTab");
            var dialog = game.View<FightSelectionDialog>("FightSelectionDialog");
            game.WaitUntil(() => dialog.AttackUsers.Count > 0);
            var defended = RaidHand.RivalRow(game, dialog, isDefended: true);
            RaidHand.RaidRow(game, defended);
            game.Settle();
            game.Wait(1.5f);

            var tower = CityFixture.View(BuildingType.SECURITY_TOWER);
            Assert.NotEmpty(tower.Coppers);
            Assert.All(tower.Coppers, copper => Assert.Null(copper.Target));
            // The shop nearest the tower is the target, so the raiders, who are set down beside
            // the tower, have their fight close to it.
            var shop = MapController
                .sInstance.GetBuildings()
                .Values.Where(view => view.GetBuilding().isBusiness)
                .MinBy(view => view.GetPosition().GroundDistance(tower.GetPosition()))!;
            // The target comes before the card, because the slots are locked until a shop is
            // picked.
            game.TapAt(CityFixture.ScreenPoint(shop));
            game.Tap(RaidHand.Slots(game)[0].Node);
            game.TapWorld(RaidHand.FreeCellNear(tower));

            game.WaitUntil(() => tower.Coppers.Any(copper => copper.Target is not null), seconds: 20);
            game.WaitUntil(() => BaseSingleMapHero.All.Any(hero => hero.IsHealthBarShown), seconds: 20);
            game.Screenshot("raid-coppers-fight", afterSeconds: 0);
            // Taken while the fight is on. After the walk home the distances are below 1, and the
            // check at the end would have nothing to show.
            var far = tower.Coppers.Max(copper => copper.Node.Position.GroundDistance(copper.Home));

            game.WaitUntil(() => BaseSingleMapHero.CountAlive(SingleItemAttackType.ATTACKER) == 0, seconds: 60);
            // Coppers that can no longer be attacked are left out, since a fallen one would never
            // reach its post and the wait would run out.
            game.WaitUntil(
                () =>
                    tower
                        .Coppers.Where(copper => copper.IsAttackable())
                        .All(copper =>
                            copper.Node.Position.GroundDistance(copper.Home) < 1
                            && copper.renderController.state == Common.State.IDLE
                        ),
                seconds: 30
            );
            Assert.All(tower.Coppers, copper => Assert.Null(copper.Target));
            Assert.True(far > 1, $"The coppers went no further than {far} from their posts.");
            game.Screenshot("raid-coppers-home", afterSeconds: 0);
        });
}
