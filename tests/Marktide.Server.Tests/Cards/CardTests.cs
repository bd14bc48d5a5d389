/*
 * Runs the card endpoints through a deck swap, card upgrades and the opening of safes, and checks
 * the refusals along with the successes. The tests set up the profile directly, post requests,
 * then read the state back from the server or the profile to see what was spent or gained. Order
 * matters in two of them: a deck slot must be emptied before it is filled, and a safe must be
 * started before it can be opened.
 */
using System.Text.Json.Nodes;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Tests.Cards;

public class CardTests : ServerTest
{
    [Fact]
    public async Task ASpareCardIsSwappedIntoTheFullStarterDeck()
    {
        var player = await NewPlayer();
        var cards = await Cards(player);
        var deck = cards.FindAll(card => card["firstDeck"] is not null);
        // The deck comes back in slot order, 0 to 7, which is why deck[3] below is the card in
        // slot 3.
        Assert.Equal(Enumerable.Range(0, 8), deck.Select(card => card.Int("firstDeck")));
        Assert.Equal([104, 110], cards.Where(card => card.Bool("isAttackCard")).Select(card => card.Int("type")));
        // Except compares nodes by reference, which works because deck was picked from this same
        // list. The first card left over is the spare.
        var swap = new
        {
            deck = 1,
            cardId = cards.Except(deck).First().Int("id"),
            deckIndex = 3,
        };

        await player.Post("battle/card/deck/add", swap).Refused(ErrorCode.DeckSlotTaken);
        var removed = await player.Post("battle/card/deck/remove", swap with { cardId = deck[3].Int("id") }).Ok();
        Assert.NotEmpty(removed.GetValue<string>());
        // Slots end at 7, so 8 is the first index out of range, and it is refused although slot 3
        // is now empty.
        await player.Post("battle/card/deck/add", swap with { deckIndex = 8 }).Refused(ErrorCode.InvalidRequest);
        await player.Post("battle/card/deck/add", swap).Ok();
        Assert.Equal(3, (await Cards(player)).Single(card => card.Int("id") == swap.cardId).Int("firstDeck"));
    }

    /// <summary>
    /// Level 3 costs exactly 50 copies and 50 tokens. The next two rows are one short of either,
    /// and the last has plenty of both but is already at the top level.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 50, null)]
    [InlineData(3, 49, 50, ErrorCode.NotEnoughCards)]
    [InlineData(3, 50, 49, ErrorCode.NotEnoughTokens)]
    [InlineData(14, 1_000_000, 1_000_000, ErrorCode.MaxLevelReached)]
    public async Task AnUpgradeSpendsCopiesAndTokens(int level, int copies, int tokens, ErrorCode? refusal)
    {
        var player = await NewPlayer(p => p.Profile.Tokens = tokens);
        var cardId = player.Read(p => p.SetCard(BattleCardType.Tramps, level, copies).Id);

        var reply = await player.Post("battle/card/upgrade", new { cardId });
        Assert.Equal(refusal, reply.Code);
        // A refused upgrade must leave the tokens as they were, while the successful one spends
        // all 50.
        Assert.Equal(refusal is null ? 0 : tokens, (await player.Header()).Int("tokenCount"));
        if (reply.Body["Data"] is { } card)
            Assert.Equal((4, 0, 1), (card.Int("level"), card.Int("count"), card.Int("firstDeck")));
    }

    [Theory]
    [InlineData(SafeType.STANDART, false)]
    [InlineData(SafeType.LEGENDARY, true)]
    public async Task ASafeOpensOnceAfterItsTimeOrForGems(SafeType type, bool withGems)
    {
        var player = await NewPlayer(p => (p.Profile.Tokens, p.Profile.Gems) = (0, 260));
        var safe = new { id = player.Read(p => p.SetSafes(type)[0].Id), type = 9 };
        var copies = (await Cards(player)).Sum(card => card.Int("count"));

        await player.Post("battle/openSafe", safe).Refused(ErrorCode.NotReady);
        // Starting answers with the moment the safe will be ready. Until then opening is still
        // refused, as it was before the start.
        Assert.Equal(
            Now + type.GetDuration(),
            (await player.Post("battle/startToOpenSafe", safe).Ok()).GetValue<int>()
        );
        await player.Post("battle/openSafe", safe).Refused(ErrorCode.NotReady);
        if (withGems)
            await player.Post("finish", safe).Ok();
        else
            Pass(type.GetDuration());
        var contents = await player.Post("battle/openSafe", safe).Ok();

        await player.Post("battle/openSafe", safe).Refused(ErrorCode.NotFound);
        // Tokens began at 0, so the balance equals the safe's tokens. Finishing early costs all
        // 260 gems, and waiting costs none.
        Assert.Equal(
            (contents.Int("tokenCount"), withGems ? 0 : 260),
            player.Read(p => (p.Profile.Tokens, p.Profile.Gems))
        );
        var won = contents.Items("cards").Sum(card => card.Int("count"));
        Assert.True(won > 0);
        // Copies are summed over all cards, so the check holds whether the safe gave new cards or
        // more of those already held.
        Assert.Equal(copies + won, (await Cards(player)).Sum(card => card.Int("count")));
    }

    private static async Task<List<JsonNode>> Cards(TestPlayer player) =>
        (await player.Get("battle/cards").Ok()).Items("items");
}
