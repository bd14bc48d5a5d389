/*
 * Gives the map's code one place to reach dialogs that may or may not exist yet. Each property
 * looks its dialog up again on every read and keeps nothing, so a result can be null now and set
 * later, and callers must check it each time. All lookups go through Find, except the fight
 * dialog, which the raid supplies.
 */
using Marktide.Client.Business;
using Marktide.Client.Meta;
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>
/// The map's own dialogs by name. Openers go through the dialog manager, which places a dialog on first use, so these
/// ask it too and never show one.
/// </summary>
public sealed class MainUITemplateManager : Component
{
    public static MainUITemplateManager? sInstance;

    public SetupDialog? setupBuildingDialog => Find<SetupDialog>();
    public SideBuildingDialog? sideBuildingDialog => Find<SideBuildingDialog>();
    public BankDialog? bankDialog => Find<BankDialog>();
    public CentralDialog? hqDialog => Find<CentralDialog>();
    public SettingsDialog? settingsDialog => Find<SettingsDialog>();
    public AttackHistoryDialog? attackHistoryDialog => Find<AttackHistoryDialog>();
    public LeaderboardDialog? leaderboardDialog => Find<LeaderboardDialog>();
    public MissionsDialog? missionsDialog => Find<MissionsDialog>();
    public ClanDialog? clanDialog => Find<ClanDialog>();
    public DefenceDialog? defenceDialog => Find<DefenceDialog>();
    public NoConnectionDialog? noConnectionDialog => Find<NoConnectionDialog>();
    public CoinMarketDialog? coinMarketDialog => Find<CoinMarketDialog>();
    public UpgradePopup? upgradePopup => Find<UpgradePopup>();
    public FinishNowPopup? finishNowPopup => Find<FinishNowPopup>();
    public InfoPopup? infoPopup => Find<InfoPopup>();
    public PriceChangePopup? priceChangePopup => Find<PriceChangePopup>();
    public CardInfoPopup? cardInfoPopup => Find<CardInfoPopup>();
    public OpenSafeDialog? openChestDialog => Find<OpenSafeDialog>();
    /// <summary>
    /// Typed only as BaseDialog, because the city does not name the raid's own dialog types.
    /// </summary>
    public BaseDialog? fightSelectionDialog => MapRaid.Parts.FightDialog();
    public FactoryDialog? factoryDialog => Find<FactoryDialog>();
    public ShopDialog? shopDialog => Find<ShopDialog>();
    public SellersPopup? sellersPopup => Find<SellersPopup>();
    public ProductSelectionPopup? productTypeSelectionPopup => Find<ProductSelectionPopup>();
    public MaterialPopup? materialPopup => Find<MaterialPopup>();
    public ConfirmDeletePopup? confirmDeletePopup => Find<ConfirmDeletePopup>();

    protected override void OnCreated() => sInstance = this;

    protected override void OnDisposed()
    {
        // A newer manager may already have taken the place in OnCreated; the old one must not
        // clear it when it is disposed later.
        if (sInstance == this)
            sInstance = null;
    }

    /// <summary>
    /// Null also when there is no dialog manager, so reading a property is possible before one
    /// exists.
    /// </summary>
    private static T? Find<T>()
        where T : BaseDialog => DialogManager.sInstance?.GetDialog<T>();
}
