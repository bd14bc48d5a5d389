using System.Numerics;
using Marktide.Client.Battle;
using Marktide.Client.Combat;
using Marktide.Engine.World;

namespace Marktide.Bench.Bot;

// The script: customers whenever they are ready, and the cheapest card that the energy pays, toward the computer's
// unit that is nearest to the player's gate, or toward its gate when it has none on the field.
internal sealed partial class BotBattle
{
    private const float THINKING_SECONDS = 0.5f;

    /// <summary>The furthest that the player's own half reaches toward the computer.</summary>
    private const float OWN_HALF = BattleField.WIDTH / 2 - 1;

    private void PlayTurn()
    {
        SendCustomerIfReady();
        PlayCheapestCard();
        Wait(THINKING_SECONDS);
    }

    private void SendCustomerIfReady()
    {
        if (
            Find("btnSendCustomer") is { IsActiveInTree: true } button
            && button.Get<SendBadCustomerButton>() is { isButtonEnabled: true }
        )
            TapAt(button.Box.ScreenCenter);
    }

    private void PlayCheapestCard()
    {
        var energy = (int)(Find("energyBar")?.Get<BattleEnergyBar>()?.mCurrentEnergyTime ?? 0);
        var cheapest = Enumerable
            .Range(0, 4)
            .Select(i => Find($"card{i}")?.Get<BattleCardItemLayout>())
            .Where(slot => slot?.GetBattleCard()?.config is { } config && config.usedEnergy <= energy)
            .OrderBy(slot => slot!.GetBattleCard()!.config!.usedEnergy)
            .FirstOrDefault();
        if (cheapest is null || Camera.Main is not { } camera)
            return;
        var target = NearestEnemy();
        var point = cheapest.GetBattleCard()!.IsSpell() ? target : target with { X = Math.Min(target.X, OWN_HALF) };
        DragTo(cheapest.Node, camera.WorldToScreen(point));
    }

    private static Vector3 NearestEnemy()
    {
        var enemies = BattleActivity.GetEnemyHeroes().Where(hero => !hero.IsCustomer()).ToList();
        return enemies.Count == 0
            ? BattleField.RightGate with
            {
                X = OWN_HALF,
            }
            : enemies.MinBy(hero => Vector3.Distance(hero.thisPosition, BattleField.LeftGate))!.thisPosition;
    }
}
