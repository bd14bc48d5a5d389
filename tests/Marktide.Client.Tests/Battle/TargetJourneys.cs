using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class TargetJourneys
{
    /// <summary>
    /// Crowds of both sides, first on whole cells in their first moments, where ties abound, then once they have
    /// pushed and walked apart: every unit's search on the grid picks the hero that a look at every hero picks.
    /// </summary>
    [Fact]
    public void EveryUnitPicksFromACrowdTheHeroThatALookAtEveryHeroPicks() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Wallet.GrantMoney(5000));
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
            game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 10);
            var card = new BattleCard { id = 1, type = BattleCardType.Skinnies };
            var table = new (int Crowd, int Columns, int Rows, float Wait)[]
            {
                (20, 5, 2, 1 / 60f),
                (120, 9, 8, 1 / 60f),
                (120, 9, 8, 1.5f),
            };
            foreach (var (crowd, columns, rows, wait) in table)
            {
                Crowd(card, crowd, columns, rows);
                game.Wait(wait);
                // A newcomer has the grid filled anew from where everyone stands now.
                Crowd(card, 2, 1, 1);
                var units = BaseBattleItemObject.CreatedHeroes.ToList();
                Assert.Contains(units, unit => unit.GetBestTargetObject(unit.targetSelectionRange) is not null);
                foreach (var unit in units)
                    Assert.Equal(LookAtEveryHero(unit), unit.GetBestTargetObject(unit.targetSelectionRange));
            }
        });

    /// <summary>Units of both sides on every other cell, clear of each other, the computer's mirrored across the field.</summary>
    private static void Crowd(BattleCard card, int count, int columns, int rows)
    {
        for (var i = 0; i < count / 2; i++)
        {
            var (x, z) = (6 + 2 * (i % columns), 1 + 2 * (i / columns % rows));
            var mine = NetworkObjects.Instantiate(UnitTemplates.HERO, new(x, 0, z), Quaternion.Identity, card);
            mine.Require<BaseHero>().SetBattleCard(card);
            var at = new Vector3(BattleField.WIDTH - x, 0, z + 1);
            var bot = NetworkObjects.InstantiateRoomObject(UnitTemplates.HERO, at, Quaternion.Identity, card);
            bot.Require<BaseHero>().SetBattleCard(card);
            bot.Tag = BattleBotManager.OBJECT_TAG;
        }
    }

    private static BaseBattleItemObject? LookAtEveryHero(BaseBattleItemObject unit)
    {
        if (unit.IsBuildingOnlyAttack() || unit.IsCustomer())
            return null;
        BaseBattleItemObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var hero in BaseBattleItemObject.CreatedHeroes)
        {
            var reaches = hero.Node.Get<Collider>()?.ReachesInto(unit.thisPosition, unit.targetSelectionRange) == true;
            var distance = Vector3.Distance(unit.thisPosition, hero.thisPosition);
            if (unit.IsEnemyAndAttackableTarget(hero) && reaches && distance <= bestDistance)
                (best, bestDistance) = (hero, distance);
        }
        return best;
    }
}
