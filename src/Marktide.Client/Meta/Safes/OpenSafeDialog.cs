using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// Opens a ready safe and shows its rewards one tap at a time: the tokens, each card, then a summary. The tap after the
/// summary removes the safe from the defence dialog and closes.
/// </summary>
public sealed class OpenSafeDialog : BaseDialog, DefaultButton.OnClickListener
{
    public const string TOKEN_PICTURE = "Textures/BattleCards/card_thumb_token";
    private const int FLYING_TOKENS = 12;

    internal DefaultButton btnOpen = null!;
    internal Label tvCardName = null!;
    internal Label tvRarity = null!;
    internal Label tvCardCount = null!;
    internal Label tvCardTypeCount = null!;
    internal Label tvTokenCount = null!;
    internal Image imgCard = null!;
    internal Image imgSafe = null!;
    internal Node trSafeCardList = null!;
    internal Node trSafeCardListContainer = null!;
    internal Node trCardContainer = null!;
    internal Node trCardCount = null!;
    internal Animator safeTypeAnimator = null!;
    internal Animator safeCardAnimator = null!;
    internal Animator safeAnimator = null!;

    private Safe? mSafe;
    private List<RewardCard>? mRewardCards;
    private int currentCardIndex;
    private int remainingCardType;
    private int mTokenCount;
    private DefenceDialog? mDefenceDialog;

    public static void OpenDialog(Safe safe, DefenceDialog defenceDialog)
    {
        var dialog = DialogManager.sInstance.ShowDialog<OpenSafeDialog>(activate: false)!;
        (dialog.mDefenceDialog, dialog.mSafe) = (defenceDialog, safe);
        dialog.Open();
    }

    public void SendGetRewards() => SendRequest(new OpenSafeRequest(mSafe!.id), isShowProgressAllowed: false);

    public void OnClick(DefaultButton v)
    {
        // The rewards are the server's; until it has named them there is nothing to reveal.
        if (v != btnOpen || mRewardCards == null || mSafe == null)
            return;
        if (!trCardContainer.Active && !trSafeCardList.Active)
            RevealTokens();
        else if (currentCardIndex < mRewardCards.Count)
            RevealCard(mRewardCards[currentCardIndex++]);
        else if (trSafeCardList.Active)
        {
            SendEvent(DefenceDialog.EVENT_DELETE_SAFE, mSafe);
            StartHideAnimation();
        }
        else
            ShowSummary();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.OPEN_SAFE || !IsShown || mSafe == null)
            return;
        if (!isSuccess || baseResponse.GetData<OpenSafeResponse>() is not { } data)
        {
            StartHideAnimation();
            return;
        }
        mRewardCards = data.cards ?? [];
        mTokenCount = data.tokenCount;
        remainingCardType = mRewardCards.Count;
        tvCardTypeCount.Text = remainingCardType.ToString();
        tvCardCount.Node.Active = false;
        tvTokenCount.Node.Active = true;
        tvTokenCount.Text = mTokenCount.ToString();
        tvCardName.Text = Terms.Get("OPEN_SAFE_DIALOG_TOKEN");
        imgCard.Sprite = Resources.Sprite(TOKEN_PICTURE);
        tvRarity.Node.Active = false;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnOpen.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        mRewardCards = null;
        currentCardIndex = 0;
        if (mSafe == null)
            return;
        safeAnimator.SetTrigger("safe_scale_animation");
        btnOpen.isClickSoundEnabled = false;
        (trCardContainer.Active, trSafeCardList.Active, trCardCount.Active) = (false, false, false);
        safeTypeAnimator.Enabled = false;
        imgSafe.Node.Active = true;
        imgSafe.Sprite = Resources.Sprite(mSafe.type.GetSpritePath());
        SendGetRewards();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        currentCardIndex = 0;
        mRewardCards = null;
        ClearAllChilds(trSafeCardListContainer);
        mSafe = null;
        mDefenceDialog?.SendGetCardsRequest();
    }

    private void RevealTokens()
    {
        safeTypeAnimator.Enabled = true;
        safeAnimator.SetTrigger("transform_left");
        safeTypeAnimator.SetTrigger(((int)mSafe!.type).ToString());
        imgSafe.Sprite = Resources.Sprite(mSafe.type.GetSpritePath() + "_open");
        (trCardContainer.Active, trCardCount.Active) = (true, true);
        safeCardAnimator.SetTrigger("start");
        AudioManager.GetInstance().Play(AudioType.TOKEN_GAIN);
        // The tokens are the player's already: a handful of them fly to the counter.
        HeaderAnimationManager.sCity.Animate(
            HeaderAnimationTargetType.TOKEN,
            imgCard.Node.Position,
            Math.Clamp(mTokenCount / 5, 3, FLYING_TOKENS),
            isReverse: false
        );
    }

    private void RevealCard(RewardCard card)
    {
        remainingCardType--;
        tvCardTypeCount.Text = remainingCardType.ToString();
        (tvCardCount.Node.Active, tvTokenCount.Node.Active) = (true, false);
        tvCardCount.Text = "X" + card.count;
        tvCardName.Text = card.type.GetName();
        imgCard.Sprite = Resources.Sprite(card.type.GetImagePath());
        tvRarity.Node.Active = true;
        tvRarity.Text = card.type.GetRarityName();
        var rarity = card.type.GetBattleCardConfig()?.rarity;
        if (rarity?.GetAudioType() is { } sound and not AudioType.NONE)
            AudioManager.GetInstance().Play(sound);
        safeTypeAnimator.SetTrigger(((int)mSafe!.type).ToString());
        safeCardAnimator.SetTrigger("start");
    }

    private void ShowSummary()
    {
        (trCardContainer.Active, trSafeCardList.Active, trCardCount.Active) = (false, true, false);
        // The list stands in the light where the emptied safe stood, which would show half behind it.
        imgSafe.Node.Active = false;
        safeAnimator.SetTrigger("safe_scale_animation");
        Instantiate<SafeRewardCardItem>(SafeRewardCardItem.PATH, trSafeCardListContainer).FillContent(-1, mTokenCount);
        foreach (var card in mRewardCards!)
            Instantiate<SafeRewardCardItem>(SafeRewardCardItem.PATH, trSafeCardListContainer)
                .FillContent((int)card.type, card.count);
        btnOpen.isClickSoundEnabled = true;
    }
}
