/*
 * Runs a safe from award to contents. SetUp puts the first one on the player's SafeShelf,
 * StartOpening fixes its OpeningTime, and Open removes it once that time has come and pays out
 * what SafeContents rolls. Timers reports those still counting down.
 */
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Cards;

internal sealed class SafesFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("battle/startToOpenSafe", StartOpening);
        routes.Post("battle/openSafe", Open);
    }

    public override void SetUp(Player player) => SafeShelf.Award(player, SafeType.STANDART);

    // A safe that is due needs no settling: it is ready as soon as its time has passed.
    public override IEnumerable<GameTimer> Timers(Player player) =>
        from safe in player.World.Peek<SafeShelf>(player.Id).Safes
        where safe.OpeningTime > player.World.Now
        select new GameTimer(TimerType.Safe, safe.Id, safe.OpeningTime!.Value, () => MakeReady(player, safe.Id));

    /// <summary>
    /// Moves the opening time up to now, which Open's check already accepts as due.
    /// </summary>
    private static void MakeReady(Player player, int id) => player.State<SafeShelf>().Get(id).OpeningTime = player.Now;

    private static int StartOpening(Player player, int id)
    {
        var safe = player.State<SafeShelf>().Get(id);
        // A repeated call returns the time already set and does not restart the countdown.
        return safe.OpeningTime ??= player.Now + safe.Type.GetDuration();
    }

    private static SafeContents Open(Player player, int id)
    {
        var shelf = player.State<SafeShelf>();
        var safe = shelf.Get(id);
        // While OpeningTime is null the comparison is false, so a safe never started is refused.
        Require(safe.OpeningTime <= player.Now, ErrorCode.NotReady);
        shelf.Safes.Remove(safe);

        var contents = SafeContents.Roll(safe, player.World.Random);
        player.Wallet.GrantTokens(contents.TokenCount);
        foreach (var reward in contents.Cards)
            player.State<CardCollection>().Add(reward.Type, reward.Count);
        player.Announce(Deed.SafeOpened);
        return contents;
    }
}
