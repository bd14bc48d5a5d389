/*
 * Fills the scrolling grid of the collection with one tile per card, active cards before passive
 * ones, and needs BindViews to have found the scroll view before the first feed.
 */
namespace Marktide.Client.Meta;

/// <summary>The owned cards outside the deck, then the card types that the player does not own yet.</summary>
public sealed class OpenedCardsLayout : BaseController
{
    private ScrollView scrollView = null!;
    private Node trList = null!;

    public void FeedOpenedCardsList(
        List<BattleCard> activeCards,
        List<BattleCardConfig> passiveCards,
        CardItemLayout.OnCardClickListener listener
    )
    {
        // Each feed rebuilds the list from nothing; without this, the tiles of the previous feed
        // would stay in front of the new ones.
        ClearAllChilds(trList);
        foreach (var card in activeCards)
            Instantiate<CardItemLayout>(CardItemLayout.PATH, trList).FillOpenedContent(card, listener, false);
        foreach (var config in passiveCards)
            Instantiate<CardItemLayout>(CardItemLayout.PATH, trList).FillPassiveContent(config, listener);
        // A refilled list starts at its top, not where the old one was left.
        scrollView.Position = 0;
    }

    protected override void BindViews()
    {
        base.BindViews();
        scrollView = Require<ScrollView>("scrollView");
        trList = scrollView.Content;
    }
}
