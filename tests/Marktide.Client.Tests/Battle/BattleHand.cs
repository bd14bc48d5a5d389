using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

/// <summary>The hand of a running battle, as a player's finger reaches it.</summary>
internal static class BattleHand
{
    public static BattleCardItemLayout[] Slots(GameDriver game) =>
        [.. Enumerable.Range(0, 4).Select(i => game.View<BattleCardItemLayout>($"card{i}"))];

    public static int SlotCosting(GameDriver game, Func<int, bool> cost) =>
        Array.FindIndex(Slots(game), slot => cost(slot.GetBattleCard()?.config?.usedEnergy ?? 0));

    public static float Energy(GameDriver game) => game.View<BattleEnergyBar>("energyBar").mCurrentEnergyTime;

    /// <summary>Presses a card and drags it over the field to a ground point, keeping the finger down.</summary>
    public static void Aim(GameDriver game, int slot, Vector3 ground)
    {
        game.Press(game.Reach(Slots(game)[slot].Node));
        game.Frame();
        game.MovePointer(BattleNetworkManagerCamera().WorldToScreen(ground), frames: 10);
        game.Frames(8);
    }

    /// <summary>Plays the first card that the bar can pay for onto a ground point. False when none could be played.</summary>
    public static bool PlayWhatTheEnergyPays(GameDriver game, Vector3 ground)
    {
        var energy = (int)Energy(game);
        var slot = SlotCosting(game, cost => cost <= energy);
        if (slot < 0 || !game.IsShown("CardPanel"))
            return false;
        Aim(game, slot, ground);
        game.Release();
        return true;
    }

    public static HeroSpawnPoint? Preview() =>
        Stage.FindAll<HeroSpawnPoint>().FirstOrDefault(point => point.Node.Active);

    private static Camera BattleNetworkManagerCamera() => Camera.Main!;
}
