/*
 * Fills one row of the raid history and passes its button clicks to a listener together with the
 * raid shown. The direction of the raid, isAttack, drives the loot title, the energy block, the
 * revenge button and the colour of the buildings. The views are set from outside when the template
 * is built, so there is no lookup here. FillContent must run before a click can have any effect.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>One raid: the rival, the loot, the energy spent and the buildings hit.</summary>
public sealed class AttackHistoryItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/AttackHistory/AttackHistoryItemLayout";
    private const string BLUE = "Image/History/building_bg_blue";
    private const string RED = "Image/History/building_bg_red";

    /// <summary>
    /// Set by the dialog after it creates the row; while it is null, clicks do nothing.
    /// </summary>
    public IAttackHistoryItemListener? mListener;

    internal Label textUsername = null!;
    internal Image imageCentralLevel = null!;
    internal Label textCentralLevel = null!;
    internal ScrollView svBuildings = null!;
    internal Label textTotalLootTitle = null!;
    internal Label textCustomer = null!;
    internal Label textMoney = null!;
    internal DefaultButton buttonSeeProfile = null!;
    internal DefaultButton buttonRevenge = null!;
    internal Node transformSpentEnergy = null!;
    internal Label textSpentEnergy = null!;
    /// <summary>
    /// The raid handed to the listener; null until FillContent has run.
    /// </summary>
    private AttackHistory? mAttackHistory;

    public interface IAttackHistoryItemListener
    {
        void OnSeeProfileButtonClick(AttackHistory attackHistory);

        void OnRevengeButtonClick(AttackHistory attackHistory);
    }

    public void FillContent(AttackHistory raid)
    {
        mAttackHistory = raid;
        textUsername.Text = raid.userName;
        imageCentralLevel.Sprite = raid.GetCentralSprite();
        textCentralLevel.Text = raid.GetCentralLevelString();
        textTotalLootTitle.Text = raid.isAttack
            ? LocalizedTerms.HISTORY_ITEM_TOTAL_EARNED
            : LocalizedTerms.HISTORY_ITEM_TOTAL_LOST;
        textCustomer.Text = raid.customer.ToString();
        textMoney.Text = raid.money.ToFormattedMoney();
        textSpentEnergy.Text = raid.usedEnergy.ToString();
        // Energy and revenge exclude each other. The player's own raid shows the energy spent and
        // hides revenge; a raid on the player's city does the reverse.
        transformSpentEnergy.Active = raid.isAttack;
        buttonRevenge.Node.Active = !raid.isAttack;
        // The inherited generic overload makes one building tile per detail and calls the lambda
        // to fill it. Missing details count as none, so the strip stays empty. Blue marks the
        // player's own raids, red those suffered.
        FillContent<AttackBuildingItemLayout, BuildingAttackDetail>(
            AttackBuildingItemLayout.PATH,
            svBuildings.Content,
            raid.attackDetails ?? [],
            (row, detail, _) => row.FillContent(detail, raid.isAttack ? BLUE : RED)
        );
    }

    public void OnClick(DefaultButton v)
    {
        if (mAttackHistory == null)
            return;
        if (v == buttonSeeProfile)
            mListener?.OnSeeProfileButtonClick(mAttackHistory);
        else if (v == buttonRevenge)
            mListener?.OnRevengeButtonClick(mAttackHistory);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        buttonSeeProfile.SetOnClickListener(this);
        buttonRevenge.SetOnClickListener(this);
    }
}
