/*
 * Exercises the match search from the map screen with a single client: cancelling it, being
 * refused for a short deck, and choosing a raid after a match is found. The tests open the fight
 * panel and wait for CONNECTED before they tap the search button. With no rival about, a completed
 * search leads to a bot battle.
 */
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class SearchJourneys
{
    [Fact]
    public void ACancelThatCrossesTheAnswerLeavesNoRoomBehindAndASecondSearchStillWorks() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Wallet.GrantMoney(5000));
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            // Cancelling straight after the tap leaves the search request under way, so its answer
            // can arrive after the cancel.
            game.Tap("btnCancel");
            game.ExpectShown("btnFindMatch");
            // Long enough for a late answer to show itself by joining a room or changing the
            // scene.
            game.Wait(12);
            Assert.False(RoomClient.IsInRoom);
            Assert.Equal("MapScene2d", Stage.SceneName);
            game.ExpectText("tvSearchState", "Find a match");

            // The cancelled search must not block a new one, which has to reach the battle and
            // bring in the bot.
            game.Tap("btnFindMatch");
            game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
            game.WaitUntil(() => BattleRoomManager.IsBotEnabled, seconds: 15);
        });

    [Fact]
    public void ADeckWithoutEightCardsCannotSearch() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Wallet.GrantMoney(5000));
            // Seven cards are one short of the required eight, so the tap must give the message
            // and start no search.
            PreferenceHelper.SetCurrentDeck(PreferenceHelper.GetCurrentDeck()[..7]);
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.ExpectText("Snackbar", "You need 8 cards in your deck to battle.", seconds: 1);
            Assert.False(BattleRoomManager.sInstance!.IsSearching);
        });

    [Fact]
    public void AMatchFoundGoesToTheBattleEvenIfARaidIsChosenWhileTheScreenFades() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Wallet.GrantMoney(5000));
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            // The search flag drops when the match is found, before the battle scene loads. The
            // raid is chosen in that gap.
            game.WaitUntil(() => !BattleRoomManager.sInstance!.IsSearching, seconds: 15);
            // Read before the raid is tapped, so that any charge for it would show in the
            // comparison at the end.
            var money = game.Read(player => player.Profile.Money);

            game.Escape();
            game.Tap("btnFight");
            game.Tap("btnSabotageTab");
            game.Tap("layoutButton");
            game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 5);
            // The battle scene alone does not prove that the match won; the raid must also have
            // left no attack mode set and no money spent.
            Assert.False(Map2dActivity.isAttackMode);
            Assert.Equal(money, game.Read(player => player.Profile.Money));
        });
}
