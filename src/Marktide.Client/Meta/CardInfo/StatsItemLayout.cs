/*
 * Fills one statistic row: the property supplies the name, the icon path and the value text, and
 * the card is used only for the value. BindViews must run before FillContent, since the view
 * fields are null until then.
 */
namespace Marktide.Client.Meta;

/// <summary>One statistic of a card: its icon, name and value.</summary>
public sealed class StatsItemLayout : BaseController
{
    private Image imgProperty = null!;
    private Label tvStat = null!;
    private Label tvProperty = null!;

    public void FillContent(BattleCard battleCard, CardProperty cardProperty)
    {
        tvProperty.Text = cardProperty.GetName();
        tvStat.Text = cardProperty.GetProperty(battleCard);
        imgProperty.Sprite = Resources.Sprite(cardProperty.GetPropImage());
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgProperty = Require<Image>("imgProperty");
        tvStat = Require<Label>("tvStat");
        tvProperty = Require<Label>("tvProperty");
    }
}
