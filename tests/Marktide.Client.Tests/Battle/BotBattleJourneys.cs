/*
 * Plays one whole match against the bot in Turkish, from the search through a deploy and a refused
 * card to defeat, the return to the map and a second search. The steps build on each other in a
 * single running game, so their order matters. The two helpers at the end act on that same battle
 * and reach the hand through BattleHand.
 */
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class BotBattleJourneys
{
    [Fact]
    public void AFindMatchAloneMeetsTheBotWhichBeatsAPlayerWhoDoesLittle() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Wallet.GrantMoney(5000), Language.Turkish);
            // Read after the start money is granted, so the later comparison shows only what the
            // search cost.
            var moneyBefore = game.Read(player => player.Profile.Money);
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.Wait(1);
            // One second into the search the number shown must begin with 9.
            Assert.StartsWith("Rakip aranıyor... 9", game.Texts("tvSearchState").Single());
            game.Screenshot("battle-search");
            game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
            game.Screenshot("battle-bot-clouds", afterSeconds: 0.2f);
            game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 10);
            game.ExpectText("tvGameTime", "01:30");
            Assert.Equal(8, BattleHand.Energy(game), 0.2f);
            Assert.All(BattleHand.Slots(game), slot => Assert.NotNull(slot.GetBattleCard()));
            game.Wait(2.5f);
            game.ExpectText("tvGameTime", "01:29", seconds: 2);

            Assert.True(BattleRoomManager.IsBotEnabled);
            var manager = BattleNetworkManager.GetLive()!;
            Assert.Equal(200, manager.myAreaGate!.GetCurrentHealth());
            Assert.Equal(200, manager.enemyAreaGate!.GetCurrentHealth());
            Assert.Equal(moneyBefore - BattleSearchDialogCost(), game.Read(player => player.Profile.Money));
            game.Screenshot("battle-bot-ready");

            // The deploy runs first because it checks what a card takes from the bar, and the
            // refusal then overwrites the bar's energy.
            DeployOnTheEnemyHalf(game);
            RefuseACardTheBarCannotPay(game);

            // The checks below need at least one enemy unit: the first one is taken by index.
            game.WaitUntil(() => BattleActivity.GetEnemyHeroes().Length > 0, seconds: 20);
            // Each side's units carry their level badge from the start, hurt or not.
            Assert.All(
                BattleActivity.GetAllHeroes(),
                hero =>
                    Assert.True(
                        hero.Node.Find("imgLevelBg")?.Get<WorldSprite>() is { Alpha: > 0.9f } badge
                            && badge.Node.IsActiveInTree,
                        $"{hero} shows no level badge"
                    )
            );
            // The bot starts with an empty field, the case in which it wants a tank.
            Assert.Equal(BattleCardGroupType.TANK, BattleActivity.GetEnemyHeroes()[0].GetCardGroupType());
            game.Screenshot("battle-bot-first-unit", afterSeconds: 3);

            // The limit is well over the 90 seconds on the match clock.
            game.WaitUntil(() => game.IsShown("BattleResultPanel"), seconds: 200);
            // Behind the result the field is still: nobody deploys, fights or reaches a gate.
            var gates = (manager.myAreaGate!.GetCurrentHealth(), manager.enemyAreaGate!.GetCurrentHealth());
            // Looks once a second, so a unit that appeared and lived on for even a second would be
            // caught.
            for (var second = 0; second < 8; second++)
            {
                game.Wait(1);
                Assert.Empty(BattleActivity.GetAllHeroes());
            }
            Assert.Equal(gates, (manager.myAreaGate!.GetCurrentHealth(), manager.enemyAreaGate!.GetCurrentHealth()));
            game.Screenshot("battle-bot-defeat", afterSeconds: 1);
            Assert.Equal("Yenilgi", game.Texts("tvResultTitle").Single());
            Assert.False(game.IsShown("rewardsLayout"));
            Assert.False(game.IsShown("CardPanel"));

            game.Tap("btnComplete");
            // The second tap must not disturb the return: the battle scene still stands 3.2
            // seconds later and the map follows within one more second.
            game.Tap("btnComplete");
            game.Wait(3.2f);
            Assert.Equal("BattleScene", Stage.SceneName);
            game.WaitUntil(() => Stage.SceneName == "MapScene2d", seconds: 1);

            // The battle disconnected from the room service on its way out; the next search connects again.
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 25);
            Assert.True(BattleRoomManager.IsBotEnabled);
            game.ExpectText("enemyUserInfo/tvCurrentHealth", "200");
        });

    /// <summary>
    /// Reads the price from the dialog's own constant, so the money check follows a change of
    /// price.
    /// </summary>
    private static int BattleSearchDialogCost() => Marktide.Client.Raid.FightSelectionDialog.BattleCost;

    private static void DeployOnTheEnemyHalf(GameDriver game)
    {
        // SlotCosting counts an empty slot as 0, so asking for more than 0 also makes sure the
        // slot holds a card.
        var slot = BattleHand.SlotCosting(game, cost => cost > 0);
        var cost = BattleHand.Slots(game)[slot].GetBattleCard()!.config!.usedEnergy;
        // The played and the next card are noted before the release, because the release moves the
        // next card into this slot.
        var played = BattleHand.Slots(game)[slot].GetBattleCard()!;
        var next = game.View<BattleCardItemLayout>("nextCard").GetBattleCard()!;
        BattleHand.Aim(game, slot, new Vector3(20, 0, 9.3f));
        // The finger points at x 20, z 9.3, but the preview is held back at x 14.5 and centred on
        // its cell at z 9.5.
        Assert.Equal(new Vector3(14.5f, 0, 9.5f), BattleHand.Preview()!.Node.Position);
        Assert.True(BattleSpawnController.sInstance!.OverlayAlpha > 0.25f);
        game.Screenshot("battle-aiming", afterSeconds: 0);

        // Whole energy is compared, so the fraction gained by refilling doesn't matter: 8.3 less 3
        // is 5.3, and both sides give 5.
        var before = (int)BattleHand.Energy(game);
        var preview = BattleHand.Preview()!;
        var released = game.World.Clock.GetUtcNow();
        game.Release();
        Assert.Equal(before - cost, (int)BattleHand.Energy(game));
        Assert.True(preview.deployTimeRenderer.Node.Active, "the deploy countdown plays");
        Assert.Same(next, BattleHand.Slots(game)[slot].GetBattleCard());
        // The played card has to be back in the deck, behind its first five cards.
        Assert.Contains(played, BattleActivity.GetLive()!.Cards.Skip(5));
        game.WaitUntil(() => BattleActivity.GetMyHeroes().Length >= (played.config?.count ?? 1), seconds: 4);
        // The first countdown frame shows at once: with 2 s and 8 frames the units come at 1.75 s.
        var steps = preview.sprites.Count;
        // Measured from just before the release, so it covers the whole countdown up to the units'
        // arrival.
        var deployed = (game.World.Clock.GetUtcNow() - released).TotalSeconds;
        Assert.Equal(played.config!.deployTime * (steps - 1.0) / steps, deployed, 0.05);
        Assert.All(BattleActivity.GetMyHeroes(), hero => Assert.Equal(played.type, hero.battleCard!.type));
        // The overlay that darkened while aiming must have faded out by now.
        game.Wait(0.6f);
        Assert.Equal(0, BattleSpawnController.sInstance.OverlayAlpha, 0.01f);
    }

    private static void RefuseACardTheBarCannotPay(GameDriver game)
    {
        var costs = BattleHand.Slots(game).Select(card => card.GetBattleCard()!.config!.usedEnergy).ToList();
        // Takes the dearest card and sets the bar one short of it: costs of 3, 5, 4 and 2 give
        // slot 1 and an energy of 4. Among equal costs the first slot is used.
        var slot = costs.IndexOf(costs.Max());
        var energy = costs.Max() - 1;
        game.View<BattleEnergyBar>("energyBar").SetEnergy(energy);
        var heroes = BattleActivity.GetMyHeroes().ToHashSet();
        BattleHand.Aim(game, slot, new Vector3(8, 0, 4));
        game.Release();
        game.ExpectText("Snackbar", "Yetersiz Enerji!", seconds: 1);
        // Nothing was paid, and the little that refills during the drag must not add up to a whole
        // point.
        Assert.Equal(energy, (int)BattleHand.Energy(game));
        Assert.Null(BattleHand.Preview());
        game.Wait(2);
        // Units may fall in these two seconds, so the count can shrink; what must hold is that
        // each one still alive was there before the refused card.
        Assert.Subset(heroes, BattleActivity.GetMyHeroes().ToHashSet());
    }
}
