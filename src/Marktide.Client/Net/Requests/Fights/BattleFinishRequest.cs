namespace Marktide.Client;

public sealed class BattleFinishRequest(int victoryUserId, int defeatUserId) : BaseRequest
{
    public int victoryUserId = victoryUserId;
    public int defeatUserId = defeatUserId;

    /// <summary>How a battle against the computer went, which the server weighs a win against.</summary>
    public BattleReport? report;

    public override string GetPath() => "battle/finish";

    public override ApiMethod GetApiMethod() => ApiMethod.BATTLE_FINISH;

    public override Type GetResponseClassType() => typeof(MutualBattleResult);
}
