/*
 * Keeps the state of a raid's hand: the chosen building, the chosen card and the flags that tell a
 * tap from other touches. Activation clears the choices and requests the cards, and the reply
 * fills the slots and hooks up their press and release handlers. Building clicks arrive as events
 * and set or clear the target, while card presses set the selected index; a ground tap needs both.
 * Whenever the target, the energy or the hand changes, NotifyTarget must run so that the cards
 * show what can be played.
 */
using Marktide.Client.City;
using Marktide.Client.Combat;
using Marktide.Client.Ui;

namespace Marktide.Client.Raid;

/// <summary>
/// The raid's hand: the player picks a rival building, then a card, then taps free ground to send that card's units
/// against the building, paying its energy.
/// </summary>
public sealed partial class EnemySpawnController : BaseController, IEnergyChangeListener
{
    /// <summary>
    /// The first item of the event's data must be the building; OnEventReceive ignores the event
    /// otherwise.
    /// </summary>
    public static readonly int EVENT_BUILDING_ATTACK_CLICK = GetNewEventId();

    /// <summary>A touch that moves in more frames than this is a drag, not a tap.</summary>
    private const int MOVED_FRAMES = 6;
    private const float UNIT_INTERVAL = RaidRules.UnitSeconds;

    /// <summary>
    /// Set on awake, so the newest controller to wake is the one found here.
    /// </summary>
    public static EnemySpawnController? sInstance;

    /// <summary>
    /// Static because ShowNotice is: callers without a controller still replace the same notice.
    /// </summary>
    private static Snackbar? _notice;

    public readonly SceneEvent onSabotageSpawnedCharacter = new();

    private Node heroSpawnPoint = null!;
    private Node trListContainer = null!;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private Node trCardPanel = null!;
#pragma warning restore IDE0052
    private BattleEnergyBar energyBar = null!;
    private Label tvAttackTooltipMessage = null!;
    /// <summary>
    /// Runs parallel to mCardItems: TrySpawn reads both with mSelectedHeroIndex, so a filter or
    /// reorder of one must be matched in the other.
    /// </summary>
    private List<BattleCard> mCards = [];
    private readonly List<BattleCardItemLayout> mCardItems = [];
    private Building2dAttackController? mTargetBuilding;
    /// <summary>
    /// An index into mCards and mCardItems; -1 means that no card is in hand.
    /// </summary>
    private int mSelectedHeroIndex = -1;
    /// <summary>
    /// Lives only within one TrySpawn call: set once energy is paid, read to deselect the card,
    /// then cleared.
    /// </summary>
    private bool mIsCardUsed;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private bool mIsMouseDown;
#pragma warning restore IDE0052
    /// <summary>
    /// Set by a building's answer to a tap and consumed by ReadTouch at the release.
    /// </summary>
    private bool mIsBuildingTouch;
    private bool mIsTouchMoved;
    private bool _isInterfaceTouched;
    private bool mIsCardTouched;
    private int mTouchCounter;
    private int mMovedCounter;
    /// <summary>
    /// Activation does not reset it, so a player who has once held both a target and a card is not
    /// shown the hint again.
    /// </summary>
    private bool _isHintDone;

    public BattleEnergyBar EnergyBar => energyBar;

    public Building2dAttackController? Target => mTargetBuilding;

    public IReadOnlyList<BattleCardItemLayout> CardItems => mCardItems;

    public bool IsSpawning() => mSelectedHeroIndex != -1;

    /// <summary>Whether the pointer is over the interface, or a card is in hand.</summary>
    public bool IsTouchedUI() => Pointer.IsOverInterface || IsSpawning();

    /// <summary>A placement ends on the release that places the card, never on its own.</summary>
    public bool IsTouchEnded() => false;

    /// <summary>
    /// Does nothing outside attack mode. The bar's maximum is raised to the current energy when
    /// that is higher: with a maximum of 10 and 12 in store, the bar runs to 12. The card reply
    /// continues in OnApiResponseReceive.
    /// </summary>
    public void UpdateContent()
    {
        if (!Map2dActivity.isAttackMode)
            return;
        energyBar.SetSabotageMode();
        energyBar.SetMaxEnergy(Math.Max(App.user.GetMaxEnergy(), App.user.GetCurrentEnergy()));
        energyBar.SetEnergy(App.user.GetCurrentEnergy());
        SendRequest(new GetCardsRequest(), false);
    }

    /// <summary>
    /// Hands each card both the target, which may be null, and the energy, because its availability
    /// depends on the two together.
    /// </summary>
    public void NotifyTarget()
    {
        foreach (var item in mCardItems)
            item.SetCardAvailability(mTargetBuilding, energyBar.GetCurrentEnergy());
    }

    public void OnCurrentEnergyChanged(BattleEnergyBar bar, int energy, float energyTime) => NotifyTarget();

    /// <summary>
    /// True for an empty hand too. With 3 energy, cards at 4 and 5 give true; a card without a
    /// config counts as free and gives false.
    /// </summary>
    public bool IsNotEnoughEnergyForCurrentCards() =>
        !mCards.Exists(card => (card.config?.sabotageEnergy ?? 0) <= energyBar.GetCurrentEnergy());

    /// <summary>Forgets the target, as when a new rival's city replaces the one it stood in.</summary>
    /// <summary>
    /// Shows a raid's word to the player in place of the one before it, so that quick taps never stack notices; each
    /// answers the latest tap.
    /// </summary>
    public static void ShowNotice(string term)
    {
        _notice?.Hide();
        _notice = Snackbar.Show(Terms.Get(term));
    }

    /// <summary>A building that turned a tap down has answered it: the tap sends no units.</summary>
    public void OnBuildingRefused() => mIsBuildingTouch = true;

    /// <summary>
    /// Changes only the field and the hand. The building's fade and reward info are left as they
    /// are, so ChooseTarget tidies them before it calls this.
    /// </summary>
    public void ClearTarget()
    {
        mTargetBuilding = null;
        NotifyTarget();
    }

    /// <summary>A fallen target can be robbed no more, so the hand greys until another is chosen.</summary>
    public void OnBuildingFell(Building2dAttackController building)
    {
        if (mTargetBuilding == building)
            ClearTarget();
    }

    /// <summary>
    /// Keeps only the two card types that can be sent in a raid; a failed reply leaves the present
    /// hand standing.
    /// </summary>
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.GET_BATTLE_CARDS || !isSuccess)
            return;
        var cards = baseResponse.GetData<GetBattleCardsResponse>()?.items ?? [];
        mCards = cards.FindAll(card => card.type is BattleCardType.Skinnies or BattleCardType.Tramps);
        FillCards();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId == EVENT_BUILDING_ATTACK_CLICK && datas is [Building2dAttackController building, ..])
            ChooseTarget(building);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = this;
    }

    protected override void BindViews()
    {
        base.BindViews();
        heroSpawnPoint = RequireNode("heroSpawnPoint");
        trListContainer = RequireNode("listContainer");
        trCardPanel = RequireNode("CardPanel");
        energyBar = Require<BattleEnergyBar>("energyBar");
        tvAttackTooltipMessage = Require<Label>("tvAttackTooltipMessage");
        energyBar.SetEnergyChangeListener(this);
    }

    /// <summary>
    /// A new activation starts with no target and no card, whatever was chosen before, and then
    /// asks for the cards again.
    /// </summary>
    protected override void OnActivated()
    {
        base.OnActivated();
        (mTargetBuilding, mSelectedHeroIndex) = (null, -1);
        WarGroundManager.sInstance?.SetShownClearly(false);
        UpdateContent();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var touch in Input.Touches)
            ReadTouch(touch);
        UpdateHint();
    }

    private void FillCards()
    {
        if (mCards.Count == 0)
            return;
        // The filtered list replaces mCards itself, so the slot indexes below still match it.
        if (!App.user.isTutorialCompleted)
            mCards = mCards.FindAll(card => card.type == BattleCardType.Skinnies);
        // Every reply fills the hand anew, so slot i is always card i.
        mCardItems.Clear();
        for (var i = 0; i < trListContainer.Children.Count; i++)
        {
            var slot = trListContainer.Children[i];
            // Spare slots are switched off rather than removed, so a later, larger hand can use
            // them again.
            slot.Active = i < mCards.Count;
            if (i >= mCards.Count || slot.Get<BattleCardItemLayout>() is not { } item)
                continue;
            item.SetCard(mCards[i], true);
            item.SetSelected(false);
            mCardItems.Add(item);
            // The loop variable is shared by all the handlers and would hold its final value by
            // the time a card is pressed, so each handler needs its own copy.
            var index = i;
            item.SetOnPointerDownActionHandler(card => OnCardDown(card, index));
            item.SetOnPointerUpActionHandler(OnCardUp);
        }
        NotifyTarget();
    }

    /// <summary>
    /// A locked card changes no selection, yet the press is still marked as the card's, so its
    /// release cannot count as a ground tap. The selected card stays in hand after the release, and
    /// the next clean tap places it.
    /// </summary>
    private void OnCardDown(BattleCardItemLayout card, int index)
    {
        if (!card.IsLocked())
        {
            (mIsCardTouched, mSelectedHeroIndex, mIsMouseDown) = (true, index, true);
            WarGroundManager.sInstance?.SetShownClearly(true);
            for (var i = 0; i < mCardItems.Count; i++)
            {
                var wasSelected = mCardItems[i].IsSelected();
                mCardItems[i].SetSelected(i == index);
                // Only the new card and the one it replaces have changed state, so the others are
                // not moved.
                if (i == index || wasSelected)
                    mCardItems[i].RestoreCardPosition();
            }
            Map2dActivity.GetActiveTutorialManager()?.NextStage();
        }
        else
            mIsCardTouched = true;
        CameraManager.instance.mIsUserAttacking = true;
    }

    /// <summary>
    /// Ends what OnCardDown began for the camera, for locked and unlocked cards alike.
    /// </summary>
    private void OnCardUp(BattleCardItemLayout card)
    {
        CameraManager.instance.mIsUserAttacking = false;
        mIsMouseDown = false;
        if (card.IsLocked())
            ShowNotice(
                mTargetBuilding is null ? "SABOTAGE_MESSAGE_FIRST_SELECT_BUILDING" : "SABOTAGE_MESSAGE_RED_AREA"
            );
    }

    /// <summary>
    /// Works as a toggle: a tap on another building moves the target there, and a second tap on the
    /// same living one clears it.
    /// </summary>
    private void ChooseTarget(Building2dAttackController building)
    {
        // Set before anything else, so that the early return below also keeps this tap from
        // sending units.
        mIsBuildingTouch = true;
        // A fallen building is skipped here and simply replaced.
        if (mTargetBuilding is { } old && old.IsAlive())
        {
            old.StopFadeEffect();
            // A building that already has a card sent against it keeps its reward info on show
            // after it loses the selection.
            if (old.GetSelectedBattleCard() is null)
                old.GetRewardInfo().SetVisible(false);
            if (old == building)
            {
                ClearTarget();
                return;
            }
        }
        mTargetBuilding = building;
        building.GetRewardInfo().UpdateInfo();
        building.GetRewardInfo().SetVisible(true);
        building.StartFadeEffect();
        NotifyTarget();
    }

    /// <summary>
    /// Runs each frame and asks for the building first, even when a card is already in hand. Once
    /// both are chosen it hides the label's parent, and the tooltip with it.
    /// </summary>
    private void UpdateHint()
    {
        if (_isHintDone)
            return;
        if (mTargetBuilding is not null && IsSpawning())
        {
            tvAttackTooltipMessage.Node.Parent!.Active = false;
            _isHintDone = true;
            return;
        }
        tvAttackTooltipMessage.Text = Terms.Get(
            mTargetBuilding is null ? "SABOTAGE_TOOLTIP_SELECT_BUILDING" : "SABOTAGE_TOOLTIP_SELECT_CARD"
        );
    }
}
