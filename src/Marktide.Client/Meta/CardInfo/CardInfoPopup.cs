/*
 * Shows one owned card in a dialog and requests its upgrade. OpenDialog stores the card,
 * OnActivated fills the views from it, and OnDeactivated forgets it. An upgrade click travels from
 * the level row to OnUpgradeClick, which sends the request; the answer arrives in
 * OnApiResponseReceive, which swaps in the returned card and fills the views again.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>One owned card in detail: its picture, kind, rarity, statistics and level, with the upgrade.</summary>
public sealed class CardInfoPopup : BaseDialog, DefaultButton.OnClickListener, CardLevelLayout.UpgradeClickListener
{
    private DefaultButton btnClose = null!;
    private StatsLayout mStatsLayout = null!;
    private DescLayout mDescLayout = null!;
    private CardLevelLayout mCardLevelLayout = null!;
    private Label tvKind = null!;
    private Label tvRarity = null!;
    private Label tvCardTitle = null!;
    private Image imgCharacter = null!;
    private BattleCard? mCard;

    public override bool ClosesAnimatedOnBack => true;

    public enum State
    {
        Stats = 0,
        Info = 1,
    }

    public BattleCard? Card => mCard;

    public static void OpenDialog(BattleCard card, Node? parent)
    {
        // The card is set before the popup opens, because OnActivated reads it and leaves the
        // views unfilled when it is null.
        var popup = DialogManager.Require<CardInfoPopup>();
        popup.mCard = card;
        popup.OpenUnder(parent);
    }

    public void SetState(State state)
    {
        // Stats gives (true, false) and Info gives (false, true), so one page replaces the other.
        // A value outside the enum leaves both as they were.
        if (state is State.Stats or State.Info)
            (mStatsLayout.Node.Active, mDescLayout.Node.Active) = (state == State.Stats, state == State.Info);
    }

    public void FillContent()
    {
        // Stops for a missing card as well as for a card without a config; the views then keep
        // their previous content.
        if (mCard?.config is not { } config)
            return;
        mStatsLayout.PopulateList(mCard);
        mDescLayout.SetCardDesc(mCard);
        mCardLevelLayout.SetCard(mCard);
        tvKind.Text = config.GetKind();
        tvRarity.Text = config.rarity.GetRarityText();
        tvCardTitle.Text = mCard.name;
        imgCharacter.Sprite = Resources.Sprite(mCard.GetInfoImagePath());
    }

    public void OnUpgradeClick(BattleCard card)
    {
        AudioManager.GetInstance().Play(AudioType.UPGRADE_SOUND);
        SendRequest(new UpgradeCardRequest(card.id), isShowProgressAllowed: false);
    }

    public void OnClick(DefaultButton v) => StartHideAnimation();

    // A closed popup has nothing to show: the collection takes the upgrade on its own.
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.UPGRADE_CARD_ITEM || !isSuccess || !IsShown || mCard == null)
            return;
        // The popup may have been opened on another card while the request was under way, so the
        // ids must match before the answer replaces the card.
        if (baseResponse.GetData<BattleCard>() is { } card && card.id == mCard.id)
        {
            mCard = card;
            FillContent();
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        mStatsLayout = Require<StatsLayout>("statsLayout");
        mDescLayout = Require<DescLayout>("descLayout");
        mCardLevelLayout = Require<CardLevelLayout>("level");
        tvKind = Require<Label>("tvKind");
        tvRarity = Require<Label>("tvRarity");
        tvCardTitle = Require<Label>("tvCardTitle");
        imgCharacter = Require<Image>("imgCharacter");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        mCardLevelLayout.SetUpgradeListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mCard == null)
            return;
        // An activation with a card starts on the statistics, whichever page was showing before.
        SetState(State.Stats);
        FillContent();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // With the card gone, a late upgrade answer stops at the null check in
        // OnApiResponseReceive.
        mCard = null;
    }
}
