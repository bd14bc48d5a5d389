using System.Runtime.CompilerServices;
using Marktide.Client.City;
using Marktide.Client.Ui;

namespace Marktide.Client.Raid;

/// <summary>The raid's pieces on the city's map, plugged in as the client's code is loaded.</summary>
internal sealed class RaidOnMap : MapRaid
{
    // The city's map is the raid's stage, but the city names nothing of the raid: it is handed these instead.
#pragma warning disable CA2255 // Plugging the raid into the map is this assembly's own start, wherever it is loaded.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void PlugIn() => Plug(new RaidOnMap());

    public override Node Ground() => new Node("WarGround").With(new WarGroundManager());

    public override IEnumerable<Node> ScreenViews() =>
        [RaidViews.Header(), RaidViews.AttackContainer(), RaidViews.ResultPanel(), RaidViews.RivalOnlinePanel()];

    public override Node BuildingViews() => BuildingRewardInfoView.Build();

    public override void OpenFightDialog() => FightSelectionDialog.OpenDialog();

    public override BaseDialog? FightDialog() => DialogManager.sInstance?.GetDialog<FightSelectionDialog>();

    public override IMapRaid Host(Map2dActivity screen) => new RaidMode(screen);
}
