/*
 * Opens the headquarters dialog for one building and keeps it current while it shows. OpenDialog
 * stores the building before it calls Open, because OnActivated reads it to find the config,
 * subscribe to pushes, run the task check and fill the views. BindViews has to come before that,
 * since it finds the nodes by name and creates the socket models. OnDeactivated takes the
 * listeners off again, and scrolling drives the fading of the header.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// The headquarters: its level and upgrade, the player's figures, what the next level asks to have built, and the
/// player's shops, factories and cards.
/// </summary>
public sealed partial class CentralDialog
    : BaseDialog,
        DefaultButton.OnClickListener,
        GameSocketManager.SocketListener,
        StateButton.StateButtonListener
{
    private const float HEADER_FADE_DISTANCE = 300;

    /// <summary>
    /// Null until OpenDialog has set it; after that, replies and pushes update this same instance
    /// through FillData.
    /// </summary>
    private Building? mBuilding;
    private int mBuildingType;
    /// <summary>
    /// Looked up again on each activation from the building's type; while it is null, FillContent
    /// shows nothing.
    /// </summary>
    private BuildingTypeConfig? mBuildingTypeConfig;
    /// <summary>
    /// Written by CentralBuildingTaskCheck and read by FillContent, so it is only as fresh as the
    /// last check.
    /// </summary>
    private bool mIsAllTasksCompleted;

    private Node trContainer = null!;
    private Label tvTitle = null!;
    private Image imgBusinessType = null!;
    private ScrollView svContent = null!;
    private Image imgBusinessTypeBg = null!;
    private Label tvBusinessLevel = null!;
    private DefaultButton btnInfo = null!;
    private DefaultButton btnClose = null!;
    private StateButton btnState = null!;
    private TaskInfoLayout taskInfoLayout = null!;
    private Node trFactoryContainer = null!;
    private Label tvHQCustomer = null!;
    private Label tvHQMoney = null!;
    private Label tvHQUserName = null!;
    private Label tvHQLevel = null!;
    private SubscribeModel mBuildingChangedModel = null!;
    private SubscribeModel mBalanceChangedModel = null!;
    private SubscribeModel mExpChangedModel = null!;
    private SubscribeModel mPopulationChangedModel = null!;

    public override bool ClosesAnimatedOnBack => true;

    public static void OpenDialog(Building building)
    {
        var dialog = DialogManager.Require<CentralDialog>();
        dialog.mBuilding = building;
        dialog.Open();
    }

    /// <summary>
    /// Both buttons report here because SetListeners registers the dialog on each; closing works
    /// without a building, the info popup does not.
    /// </summary>
    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (v == btnInfo && mBuilding != null)
            InfoPopup.OpenDialog(trContainer, mBuilding.infoData);
    }

    /// <summary>
    /// Takes mBuilding as set, since the state button is configured or locked only by code that
    /// runs once a building is known.
    /// </summary>
    public void OnUpgradeClick() => UpgradePopup.OpenDialog(mBuilding!, trContainer);

    public void OnSetupClick() { }

    public void OnTimerFinished() { }

    protected override void BindViews()
    {
        base.BindViews();
        trContainer = RequireNode("container");
        tvTitle = Require<Label>("tvTitle");
        imgBusinessType = Require<Image>("imgBusinessType");
        svContent = Require<ScrollView>("ScrollView");
        imgBusinessTypeBg = Require<Image>("imgBusinessTypeBg");
        tvBusinessLevel = Require<Label>("tvBusinessLevel");
        btnInfo = Require<DefaultButton>("btnInfo");
        btnClose = Require<DefaultButton>("btnClose");
        btnState = Require<StateButton>("StateButton");
        taskInfoLayout = Require<TaskInfoLayout>("TaskInfoLayout");
        trFactoryContainer = RequireNode("factoryContainer");
        tvHQCustomer = Require<Label>("tvHQCustomer");
        tvHQMoney = Require<Label>("tvHQMoney");
        tvHQUserName = Require<Label>("tvHQUserName");
        tvHQLevel = Require<Label>("tvHQLevel");
        // Has to follow the lookups above, as it needs both the button and the container.
        btnState.SetFinishNowDialogParent(trContainer);
        // The models are kept in fields so that OnDeactivated can remove the same instances that
        // OnActivated added.
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
        mBalanceChangedModel = new(this, GameSocketEvent.BalanceChanged);
        mExpChangedModel = new(this, GameSocketEvent.ExperienceChanged);
        mPopulationChangedModel = new(this, GameSocketEvent.PopulationChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        btnInfo.SetOnClickListener(this);
        btnState.SetStateButtonListener(this);
        // The event's argument is ignored, because the handler reads the position from svContent
        // itself.
        svContent.Scrolled += _ => OnScrollValueChanged();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Without a building there is nothing to show, so no listener is added and no request is
        // sent.
        if (mBuilding == null)
            return;
        mBuildingType = mBuilding.type;
        mBuildingTypeConfig = Config.Deserialize().GetBuildingTypeConfig(mBuildingType);
        GameSocketManager.GetInstance().AddListener(mBuildingChangedModel);
        // The config and the gate must both be settled before FillContent, which returns at once
        // on a null config and reads the gate for the button.
        CentralBuildingTaskCheck();
        FillContent();
        var cards = new GetCardsRequest();
        cards.SetSender(this);
        SendRequest(cards);
        // Decided on each opening, so a player's first factory brings its section in the next time
        // the dialog opens.
        trFactoryContainer.Active = CityBuildings.sAll.Exists(building => building.isFactory);
        foreach (var model in PlayerModels)
            GameSocketManager.GetInstance().AddListener(model);
        StartRoutine(svContent.ScrollToTop());
    }

    /// <summary>
    /// Mirrors OnActivated: a model added there needs its removal here, or the hidden dialog would
    /// go on receiving pushes.
    /// </summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(mBuildingChangedModel);
        foreach (var model in PlayerModels)
            GameSocketManager.GetInstance().RemoveListener(model);
    }

    /// <summary>The pushes of the player's own figures.</summary>
    private SubscribeModel[] PlayerModels => [mBalanceChangedModel, mExpChangedModel, mPopulationChangedModel];

    /// <summary>The header fades and shrinks away over the first stretch of scrolling.</summary>
    private void OnScrollValueChanged()
    {
        // Falls from 1 at the top to 0 at a position of 300: 150 gives 0.5, while 450 gives -0.5
        // and is clamped to 0. A negative position is held at 1.
        var alpha = Math.Clamp(1 - svContent.Position / HEADER_FADE_DISTANCE, 0, 1);
        // The background alone shrinks as well as fades; the picture and the level text below only
        // lose their alpha.
        imgBusinessTypeBg.Node.LocalScale = new Vector3(alpha, alpha, 1);
        imgBusinessTypeBg.Color = imgBusinessTypeBg.Color.WithAlpha(alpha);
        imgBusinessType.Color = imgBusinessType.Color.WithAlpha(alpha);
        tvBusinessLevel.Color = tvBusinessLevel.Color.WithAlpha(alpha);
    }
}
