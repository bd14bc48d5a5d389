namespace Marktide.Client.Meta;

/// <summary>
/// The card types that the player does not own yet, as locked tiles in a list of their own. The collection shows them
/// at the end of its owned list instead, so no screen places this one.
/// </summary>
public sealed class PassiveCardsLayout : BaseController
{
    private Node trList = null!;
    private List<BattleCardConfig>? mPassiveCards;
    private CardItemLayout.OnCardClickListener? mListener;

    public void FeedPassiveCardsList(List<BattleCardConfig> passiveCards, CardItemLayout.OnCardClickListener listener)
    {
        mListener = listener;
        mPassiveCards ??= [];
        mPassiveCards.Clear();
        mPassiveCards.AddRange(passiveCards);
        PopulateList();
    }

    protected override void BindViews()
    {
        base.BindViews();
        trList = RequireNode("passiveCardsList");
    }

    private void PopulateList()
    {
        ClearAllChilds(trList);
        foreach (var config in mPassiveCards!)
            Instantiate<CardItemLayout>(CardItemLayout.PATH, trList).FillPassiveContent(config, mListener!);
    }
}
