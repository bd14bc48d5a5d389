using Marktide.Client.Business.Bank;
using Marktide.Client.Business.Factory;
using Marktide.Client.Business.Headquarters;
using Marktide.Client.Business.Materials;
using Marktide.Client.Business.Prices;
using Marktide.Client.Business.Selection;
using Marktide.Client.Business.Sellers;
using Marktide.Client.Business.Shop;
using Marktide.Client.Business.Side;
using Marktide.Client.Business.Slots;
using Marktide.Client.Business.Upgrade;
using Marktide.Client.City.Build;
using Marktide.Client.Meta.CardInfo;
using Marktide.Client.Meta.Cards;
using Marktide.Client.Meta.Clans;
using Marktide.Client.Meta.History;
using Marktide.Client.Meta.Leaderboards;
using Marktide.Client.Meta.Missions;
using Marktide.Client.Meta.Safes;
using Marktide.Client.Meta.Settings;
using Marktide.Client.Raid;
using Marktide.Client.Ui.Dialogs;
using Marktide.Client.Ui.Dialogs.Standard;
using Marktide.Client.Ui.Store;
using Marktide.Client.Ui.Timers;

namespace Marktide.Client.City.Map;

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
    public FightSelectionDialog? fightSelectionDialog => Find<FightSelectionDialog>();
    public FactoryDialog? factoryDialog => Find<FactoryDialog>();
    public ShopDialog? shopDialog => Find<ShopDialog>();
    public SellersPopup? sellersPopup => Find<SellersPopup>();
    public ProductSelectionPopup? productTypeSelectionPopup => Find<ProductSelectionPopup>();
    public MaterialPopup? materialPopup => Find<MaterialPopup>();
    public ConfirmDeletePopup? confirmDeletePopup => Find<ConfirmDeletePopup>();

    protected override void OnCreated() => sInstance = this;

    protected override void OnDisposed()
    {
        if (sInstance == this)
            sInstance = null;
    }

    private static T? Find<T>()
        where T : BaseDialog => DialogManager.sInstance?.GetDialog<T>();
}
