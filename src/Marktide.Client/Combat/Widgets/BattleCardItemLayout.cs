using Marktide.Client.Ui;

namespace Marktide.Client.Combat;

/// <summary>A card of a fight's hand: its picture, its cost, and a dark cover that shrinks as energy builds up.</summary>
public sealed class BattleCardItemLayout : BaseController, IPressHandler
{
    private const float SLIDE_SECONDS = 0.2f;

    public bool mIsSelected;
    public bool mIsLocked;

    private Image imgFill = null!;
    private Image imgCard = null!;
    private Label tvEnergy = null!;
    private Action<BattleCardItemLayout>? mOnPointerDownActionHandler;
    private Action<BattleCardItemLayout>? mOnPointerUpActionHandler;

    // Told after the up handler when the press ends on the card itself; neither fight sets it.
    private Action<BattleCardItemLayout>? mOnPainterTrueUpActionHandler;
    private CardItemOrientation mItemOrientation = CardItemOrientation.VERTICAL;
    private BattleCard? mCard;

    public delegate void OnCardChangedHandler(BattleCardItemLayout usedCard, BattleCardItemLayout nextCard);

    public BattleCard? GetBattleCard() => mCard;

    public BattleCardType GetBattleCardType() => mCard?.type ?? BattleCardType.None;

    public bool IsSelected() => mIsSelected;

    public bool IsLocked() => mIsLocked;

    public void SetSelected(bool isSelected) => mIsSelected = isSelected;

    public void SetOnPointerDownActionHandler(Action<BattleCardItemLayout>? handler) =>
        mOnPointerDownActionHandler = handler;

    public void SetOnPointerUpActionHandler(Action<BattleCardItemLayout>? handler) =>
        mOnPointerUpActionHandler = handler;

    public void SetOnPointerTrueUpActionHandler(Action<BattleCardItemLayout>? handler) =>
        mOnPainterTrueUpActionHandler = handler;

    public void SetCard(BattleCard card, bool isAttackCard)
    {
        mCard = card;
        imgCard.Sprite = Resources.Sprite(card.GetImagePath());
        var cost = isAttackCard ? card.config?.sabotageEnergy : card.config?.usedEnergy;
        tvEnergy.Text = (cost ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        mItemOrientation = isAttackCard ? CardItemOrientation.HORIZONTAL : CardItemOrientation.VERTICAL;
        if (isAttackCard)
            SetLocked(true);
    }

    /// <summary>
    /// A raid card is free only against a target that it may rob: a shop with no other kind of card used on it yet, and
    /// with the energy for it.
    /// </summary>
    public void SetCardAvailability(ICardTarget? target, float energyTime)
    {
        var isFree =
            target is not null
            && mCard is { type: BattleCardType.Skinnies or BattleCardType.Tramps } card
            && energyTime >= (card.config?.sabotageEnergy ?? 0)
            && !target.GetBuilding().isSideBuilding
            && (target.GetSelectedBattleCard() is not { } used || used.type == card.type);
        SetLocked(!isFree);
    }

    /// <summary>
    /// An older rule of the raid hand, which nothing applies now: side buildings take no card, the energy is measured
    /// against the battle's cost, and a shop takes only the kind already on it.
    /// </summary>
    public void SetTargetBuilding(ICardTarget? target, int availableEnergy)
    {
        var isLocked =
            target is null
            || target.GetBuilding().isSideBuilding
            || mCard is not { type: BattleCardType.Skinnies or BattleCardType.Tramps } card
            || availableEnergy < (card.config?.usedEnergy ?? 0);
        if (!isLocked && target!.GetSelectedBattleCard() is { } used)
            isLocked = used.type != mCard!.type;
        SetLocked(isLocked);
    }

    /// <summary>Shows a card's picture and cost alone, without taking it into the hand.</summary>
    public void SetDummyCard(BattleCard card)
    {
        imgCard.Sprite = Resources.Sprite(card.GetImagePath());
        tvEnergy.Text = (card.config?.usedEnergy ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>How much of the card the energy has already filled, 0 to 1.</summary>
    public float GetCardFillAmount() => 1 - imgFill.FillAmount;

    private void SetLocked(bool isLocked)
    {
        mIsLocked = isLocked;
        imgCard.Node.SetLockedRecursive(isLocked);
    }

    public void SetCardFillAmount(float energyTime)
    {
        var cost = mCard?.config?.usedEnergy ?? 0;
        var ratio = cost <= 0 || energyTime >= cost ? 1 : energyTime / cost;
        imgFill.FillAmount = 1 - ratio;
        imgCard.Node.SetLockedRecursive(imgFill.FillAmount > 0);
    }

    /// <summary>Back to its place in the hand, raised while it is chosen.</summary>
    public void RestoreCardPosition()
    {
        var margin = mIsSelected ? mItemOrientation.GetCardSelectedMargin() : Vector3.Zero;
        Node.Box.Offset = new Vector2(margin.X, -margin.Y);
        Node.ScaleTo(Vector3.One, SLIDE_SECONDS);
    }

    /// <summary>Takes the next card: it jumps to the next-card slot and slides back to its place.</summary>
    public void ChangeNextCard(BattleCardItemLayout next, OnCardChangedHandler? handler)
    {
        if (handler != null)
        {
            mIsSelected = false;
            handler(this, next);
        }
        var frame = Node.Parent!;
        Node.Box.Offset = Within(frame, next.Node.Box.ScreenCenter) - RestingCentre(frame);
        Node.LocalScale = new Vector3(0.5f);
        Node.ScaleTo(Vector3.One, SLIDE_SECONDS);
        Node.OffsetTo(Vector2.Zero, SLIDE_SECONDS);
    }

    /// <summary>Follows a drag; past the panel's width the card shrinks away, so the field shows under the finger.</summary>
    public void Move(Vector2 pointer, Node panel)
    {
        var point = Within(panel, pointer);
        Node.Box.Offset = point - RestingCentre(panel);
        var width = panel.Box.Size.X;
        var scale = point.X <= width ? 1 : Math.Max(0, 1 - 2 * (point.X - width) / width);
        Node.LocalScale = new Vector3(scale);
    }

    /// <summary>A screen point in a frame's own units, from its bottom left, y up like a box's offset.</summary>
    private static Vector2 Within(Node frame, Vector2 screenPoint) => frame.Box.ShareAt(screenPoint) * frame.Box.Size;

    private Vector2 RestingCentre(Node frame) => Within(frame, Node.Box.ScreenCenter) - Node.Box.Offset;

    public void OnPressed(PointerEvent pointer)
    {
        if (mCard?.isAttackCard == true && mIsLocked)
            return;
        mOnPointerDownActionHandler?.Invoke(this);
    }

    public void OnReleased(PointerEvent pointer)
    {
        mOnPointerUpActionHandler?.Invoke(this);
        if (pointer.Under?.IsUnder(Node) == true)
            mOnPainterTrueUpActionHandler?.Invoke(this);
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgFill = Require<Image>("imgFill");
        imgCard = Require<Image>("imgCard");
        tvEnergy = Require<Label>("tvEnergy");
    }
}
