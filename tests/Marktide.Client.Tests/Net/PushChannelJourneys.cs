/*
 * Plays whole journeys in which the server pushes changes to a running client. Each one subscribes
 * an Overhearer, causes a change through a request or through game.Arrange, lets frames run, and
 * then checks exactly what was heard and in which order. The subscription has to come before the
 * change, since the listener notes only what reaches it.
 */
namespace Marktide.Client.Tests.Net;

public class PushChannelJourneys
{
    /// <summary>
    /// Two runs share one journey, so a connection or subscription left over from the first would
    /// show as a second push or connection in the next.
    /// </summary>
    [Fact]
    public void EveryRunIsConnectedOnceAfterItsLogin() =>
        Journey.Play(game => HearsOfNewGemsOnce(game, 7), game => HearsOfNewGemsOnce(game, 8));

    [Fact]
    public void BalancesComeBeforeTheReplyAndRecordsAfterIt() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.Profile.Money = 1500;
                player.AddBuilding(BuildingType.SAFE);
            });
            var ear = new Overhearer();
            // Subscribed in the opposite order to the one expected below, so the order heard
            // cannot come from the order of subscription.
            ear.Subscribe(GameSocketEvent.BankBalanceChanged);
            ear.Subscribe(GameSocketEvent.BalanceChanged);
            App.instance.AddApiListener(ear);

            // A deposit of 500 out of 1500 leaves 1000 in hand, pushed before the reply, and 500
            // in the bank, pushed after it.
            game.Send(new AddTransactionRequest(500, isDeposit: true));
            ear.Expect("balanceChanged {balance:1000}", "ADD_TRANSACTION True", "bankBalanceChanged {balance:500}");
        });

    [Fact]
    public void SubscriptionsMayChangeDuringADeliveryAndBadEventsAreDropped() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            var (first, late) = (new Overhearer(), new Overhearer());
            var subscription = first.Subscribe(GameSocketEvent.ProductionTimeChanged);
            first.Subscribe(GameSocketEvent.ChatMessageReceived);
            // Changes the subscriptions from inside a delivery. The newcomer must miss the push
            // being delivered, time 1, and the one removed must miss the next, time 2.
            first.OnPush = () =>
            {
                GameSocketManager.GetInstance().RemoveListener(subscription);
                late.Subscribe(GameSocketEvent.ProductionTimeChanged);
            };

            game.Arrange(player =>
            {
                // The first three pushes are dropped without being heard and without stopping the
                // two that follow: "noon" stands where a number belongs, and an array where an
                // object does.
                player.Push("chat", new { text = "hello" });
                player.Push("productionTimeChanged", new { time = "noon" });
                player.Push("productionTimeChanged", new[] { 1 });
                player.Push("productionTimeChanged", new { time = 1 });
                player.Push("productionTimeChanged", new { time = 2 });
            });
            game.Frame();
            first.Expect("productionTimeChanged {time:1}");
            late.Expect("productionTimeChanged {time:2}");
        });

    [Fact]
    public void MinimisingClosesTheChannelQuietlyAndReturningCatchesUp() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            var ear = new Overhearer();
            ear.Subscribe(GameSocketEvent.GoldChanged);
            EventManager.GetInstance().AddListener(ear);

            game.Host.SetMinimised(true);
            game.Frame();
            Assert.Empty(game.Server.Connections);
            // The gems change while no channel is open, so the client can learn of them only by
            // reconnecting.
            game.Arrange(player => player.Profile.Gems = 7);
            game.Host.SetMinimised(false);
            game.Settle();
            // No "disconnected" precedes these, which is the quiet part of the closing.
            ear.Expect("connected", "goldChanged {gold:7}");

            GameSocketManager.GetInstance().SendUseEnergy(1);
            game.Frame();
            Assert.Equal(1, Assert.Single(game.Server.Connections).EmitsHandled);
        });

    /// <summary>
    /// One change must be heard exactly once, over exactly one connection.
    /// </summary>
    private static void HearsOfNewGemsOnce(GameDriver game, int gems)
    {
        game.Start();
        game.Settle();
        var ear = new Overhearer();
        ear.Subscribe(GameSocketEvent.GoldChanged);

        game.Arrange(player => player.Profile.Gems = gems);
        game.Frame();
        ear.Expect($"goldChanged {{gold:{gems}}}");
        Assert.Single(game.Server.Connections);
    }
}
