using Marktide.Client.Battle;
using Marktide.Server.Battles;

namespace Marktide.Client.Tests.Battle;

public class GateReportTests
{
    /// <summary>The server pays a two-player win by the gates' health that it hears the clients report.</summary>
    [Fact]
    public void TheServerListensForTheGateAsTheClientNamesIt() =>
        Assert.Equal(
            (AreaGate.TEMPLATE, BattleRemoteCalls.AREA_HEALTH, AreaGate.MAX_HEALTH),
            (Match.GatePath, Match.GateHealthCall, Match.GateHealth)
        );
}
