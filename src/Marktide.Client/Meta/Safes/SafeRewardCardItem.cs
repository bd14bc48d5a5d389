namespace Marktide.Client.Meta;

/// <summary>One row of a safe's summary: the tokens, or the copies of one card.</summary>
public sealed class SafeRewardCardItem : BaseController
{
    public const string PATH = "Gui/OpenSafe/SafeRewardCardItem";

    private Label tvCardName = null!;
    private Label tvRarity = null!;
    private Label tvCardCount = null!;
    private Label tvTokenCount = null!;
    private Image imgCard = null!;

    /// <param name="type">A card type, or -1 for the tokens.</param>
    public void FillContent(int type, int count)
    {
        var isToken = type == -1;
        (tvRarity.Node.Active, tvCardCount.Node.Active, tvTokenCount.Node.Active) = (!isToken, !isToken, isToken);
        if (isToken)
        {
            tvCardName.Text = Terms.Get("OPEN_SAFE_DIALOG_TOKEN");
            imgCard.Sprite = Resources.Sprite(OpenSafeDialog.TOKEN_PICTURE);
            tvTokenCount.Text = "+" + count;
            return;
        }
        var card = (BattleCardType)type;
        tvCardCount.Text = "X" + count;
        tvCardName.Text = card.GetName();
        tvRarity.Text = card.GetRarityName();
        imgCard.Sprite = Resources.Sprite(card.GetImagePath());
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvCardName = Require<Label>("tvCardName");
        tvRarity = Require<Label>("tvRarity");
        tvCardCount = Require<Label>("tvCardCount");
        tvTokenCount = Require<Label>("tvTokenCount");
        imgCard = Require<Image>("imgCard");
    }
}
