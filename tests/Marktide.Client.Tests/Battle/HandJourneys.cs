/*
 * Drives the hand controls in a two-client battle: the customer button with its reload and limited
 * stock, then a spell dragged onto the field. The two parts run one after the other. The second
 * player deploys nothing until the "customers sent" meeting, so its troops cannot disturb the
 * first player's count of gate damage, and the first player stays in the battle until the spell
 * has landed.
 */
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class HandJourneys
{
    [Fact]
    public void BadCustomersGoOnePerReloadAndASpellLandsWhereItWasAimed() =>
        Journey.PlayTogether(
            game =>
            {
                BattlePair.Enter(game, delay: 0);
                SendEveryCustomer(game);
                game.Meet("customers sent");
                game.Meet("spell landed");
            },
            game =>
            {
                BattlePair.Enter(game, delay: 1);
                game.Meet("customers sent");
                ThrowASpell(game);
                game.Meet("spell landed");
            }
        );

    /// <summary>
    /// Empties the customer stock one reload at a time. With a capacity of 3, the counter would go
    /// from 3/3 through 2/3 and 1/3 to 0/3, and the gate would lose three times a customer's
    /// areaDamage.
    /// </summary>
    private static void SendEveryCustomer(GameDriver game)
    {
        var capacity = BattleCardType.Customer.GetBattleCardConfig()!.capacity;
        var reload = BattleCardType.Customer.GetBattleCardConfig()!.deployTime;
        game.ExpectText("tvCustomerCount", $"{capacity}/{capacity}");
        // The first customer also has to wait out a reload.
        game.Wait(reload);
        for (var left = capacity - 1; left >= 0; left--)
        {
            game.Tap("btnSendCustomer");
            game.ExpectText("tvCustomerCount", $"{left}/{capacity}", seconds: 0.5f);
            Assert.Contains(BattleActivity.GetMyHeroes(), hero => hero.IsCustomer());
            // A second tap during the reload must neither send a customer nor lower the counter.
            game.Tap("btnSendCustomer");
            game.ExpectText("tvCustomerCount", $"{left}/{capacity}", seconds: 0.5f);
            Assert.True(game.View<Image>("btnSendCustomer").IsGrey);
            game.Wait(reload);
            // After the reload the button lights up again, except when the stock is spent: at 0
            // left it stays grey.
            Assert.Equal(left > 0, !game.View<Image>("btnSendCustomer").IsGrey);
        }
        game.Tap("btnSendCustomer");
        game.ExpectText("Snackbar", "You can't send any more bad customers!", seconds: 1);
        game.Screenshot("battle-customers-sent");
        // A customer leaves the list when its run is over, so the gate's health is final once the
        // list is empty. The 200 below is the health the gate starts with.
        game.WaitUntil(() => BattleActivity.GetMyHeroes().Length == 0, seconds: 30);
        Assert.Equal(
            200 - capacity * BattleCardType.Customer.GetBattleCardConfig()!.areaDamage,
            BattleNetworkManager.GetLive()!.enemyAreaGate!.GetCurrentHealth()
        );
    }

    /// <summary>
    /// Brings a spell into the hand, throws it and compares the blast's position with the aim. The
    /// slot is looked up anew after each play, because playing a card changes the hand.
    /// </summary>
    private static void ThrowASpell(GameDriver game)
    {
        // The deck cycles: playing the troops in hand brings the starter deck's spell up.
        int SpellSlot() => Array.FindIndex(BattleHand.Slots(game), card => card.GetBattleCard()!.IsSpell());
        // Eight plays bound the search, so a deck without a spell fails at the assertion below and
        // does not loop forever.
        for (var played = 0; SpellSlot() < 0 && played < 8; played++)
        {
            var troop = BattleHand.Slots(game)[0];
            game.WaitUntil(() => BattleHand.Energy(game) >= troop.GetBattleCard()!.config!.usedEnergy, seconds: 20);
            BattleHand.Aim(game, 0, new Vector3(20, 0, 4));
            game.Release();
        }
        var slot = SpellSlot();
        Assert.True(slot >= 0, "The starter deck holds a spell.");
        // Energy refills continuously, so whole units are compared and the fraction gained during
        // the throw is dropped.
        var energy = (int)BattleHand.Energy(game);
        var cost = BattleHand.Slots(game)[slot].GetBattleCard()!.config!.usedEnergy;
        // A shaking camera would move the ground under the pointer; aim at a cell's middle once it is still.
        game.WaitUntil(() => Stage.FindAll<CameraShaker>().All(shaker => !shaker.IsShaking));
        BattleHand.Aim(game, slot, new Vector3(9.5f, 0, 13.5f));
        game.Release();
        Assert.Equal(energy - cost, (int)BattleHand.Energy(game));
        var bomb = Stage.FindAll<BombBullet2D>().Single();
        game.Screenshot("battle-spell-flying", afterSeconds: 0.4f);
        // The wait ends at whichever is seen first, the bomb's end or its blast.
        game.WaitUntil(() => !bomb.IsAlive() || Stage.FindAll<BattleParticleEffect>().Count > 0, seconds: 6);
        var blast = Stage.FindAll<BattleParticleEffect>().Single().Node.Position;
        // The aim at (9.5, 13.5) is snapped to its cell's corner, hence (9, 13).
        Assert.Equal((9f, 13f), (blast.X, blast.Z));
    }
}
