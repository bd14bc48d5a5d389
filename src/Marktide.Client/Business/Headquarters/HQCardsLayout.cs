/*
 * Shows the game's card types in a grid, setting the player's own apart from the rest, and
 * switches between two tabs. Each resume requests the player's cards; the reply is kept in
 * mBattleCards and fills the battle tab. A tap on a tab refills the grid from the config and that
 * stored list, without another request.
 */
using Marktide.Client.Meta;
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

/// <summary>Every card type of the game, those that the player owns bright; the battle cards or the sabotage ones.</summary>
public sealed class HQCardsLayout : BaseController, DefaultButton.OnClickListener
{
    private Node trCardListContainer = null!;
    private DefaultButton btnBattleCards = null!;
    private DefaultButton btnSabotageCards = null!;
    private List<BattleCard>? mBattleCards;

    public void OnClick(DefaultButton v)
    {
        if (v == btnBattleCards)
            FillCardList(isBattleCards: true);
        else if (v == btnSabotageCards)
            FillCardList(isBattleCards: false);
    }

    /// <summary>Before the cards have come, no card counts as owned.</summary>
    public void FillCardList(bool isBattleCards)
    {
        btnBattleCards.ShowTabSelected(isBattleCards);
        btnSabotageCards.ShowTabSelected(!isBattleCards);
        var owned = mBattleCards ?? [];
        // The battle tab takes every card in the config, including those with a sabotageType; the
        // sabotage tab keeps those whose sabotageType is not 0. With sabotage types 0, 0 and 2,
        // the tabs show three cards and one.
        FillContent<CardItemLayout, BattleCardConfig>(
            CardItemLayout.PATH,
            trCardListContainer,
            Config.Deserialize().battleCards.Where(card => isBattleCards || card.sabotageType != 0),
            (tile, config, _) =>
            {
                // Ownership is matched by type, so holding several cards of one type still lights
                // a single tile.
                if (owned.Exists(card => card.type == config.type))
                    tile.FillHQActiveContent(config);
                else
                    tile.FillHQPassiveContent(config);
            }
        );
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A failed reply, one for another method, or one that comes while the node is hidden
        // leaves the stored cards and the grid as they were.
        if (method != ApiMethod.GET_BATTLE_CARDS || !isSuccess || !Node.IsActiveInTree)
            return;
        if (baseResponse.GetData<GetBattleCardsResponse>() is not { } cards)
            return;
        mBattleCards = cards.items;
        FillCardList(isBattleCards: true);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trCardListContainer = RequireNode("cardListContainer");
        btnBattleCards = Require<DefaultButton>("btnBattleCards");
        btnSabotageCards = Require<DefaultButton>("btnSabotageCards");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnBattleCards.SetOnClickListener(this);
        btnSabotageCards.SetOnClickListener(this);
    }

    protected override void OnResume()
    {
        base.OnResume();
        var request = new GetCardsRequest();
        request.SetSender(this);
        SendRequest(request);
    }
}
