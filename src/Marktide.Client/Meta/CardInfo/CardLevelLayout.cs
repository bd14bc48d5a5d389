/*
 * Shows how far one card is from its next level and passes clicks on the upgrade button to a
 * listener. The view fields are assigned from outside and must be set before SetUpgradeListener or
 * SetCard runs. SetCard also keeps the card, which OnClick later hands to the listener.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>A card's level, its copies against those that the next level needs, and the upgrade button.</summary>
public sealed class CardLevelLayout : BaseController, DefaultButton.OnClickListener
{
    internal Slider mSlider = null!;
    internal DefaultButton btnUpgrade = null!;
    internal Label tvLevel = null!;
    internal Label tvNextLevel = null!;
    internal Label tvCardCount = null!;
    private UpgradeClickListener? mListener;
    private BattleCard? mCard;

    public interface UpgradeClickListener
    {
        void OnUpgradeClick(BattleCard card);
    }

    public void SetUpgradeListener(UpgradeClickListener listener)
    {
        mListener = listener;
        btnUpgrade.SetOnClickListener(this);
    }

    // The top level has no next one.
    public void SetCard(BattleCard card)
    {
        mCard = card;
        var isTop = card.level >= CardLevels.Top;
        // At the top level the required count is not asked for; zero stands in.
        var required = isTop ? 0 : card.GetRequiredCardCount();
        var isReady = !isTop && card.count >= required;
        tvLevel.Text = LevelTexts.Short(card.level);
        tvNextLevel.Text = isTop ? LocalizedTerms.GENERAL_MAX_LEVEL_TEXT : LevelTexts.Short(card.level + 1);
        tvCardCount.Text = isTop ? $"{card.count}" : $"{card.count}/{required}";
        // With 3 copies of 10 the bar stands at 3 of 10, and 14 copies are capped at 10. At the
        // top it is 1 of 1, a full bar.
        mSlider.Max = Math.Max(required, 1);
        mSlider.Value = isTop ? mSlider.Max : Math.Min(card.count, required);
        mSlider.FillImage?.Color = isReady ? Theme.Danger : Theme.Accent;
        btnUpgrade.Node.Active = isReady;
    }

    public void OnClick(DefaultButton v)
    {
        if (mCard != null)
            mListener?.OnUpgradeClick(mCard);
    }
}
