/*
 * Reports the outcome of a sabotage; the constructor takes the earnings and attacks, and three
 * setters supply the rest.
 */
namespace Marktide.Client;

public sealed class EndSabotageRequest(int moneyEarned, int customerEarned, SabotageAttack[] attacks) : BaseRequest
{
    /// <summary>
    /// Call the setters before ApiManager.Send, which serializes the fields at once; an unset
    /// number goes as 0, and a later change is not sent.
    /// </summary>
    public int energy;
    public int hqLevel;
    public string? username;
    public int userId;
    public int moneyEarned = moneyEarned;
    public int customerEarned = customerEarned;
    public SabotageAttack[] attacks = attacks;

    public void SetCentralLevel(Building centralBuilding) => hqLevel = centralBuilding.level;

    public void SetAttackingUser(Leaderboard row) => (userId, username) = (row.userId, row.username);

    public void SetUsedEnergy(int usedEnergy) => energy = usedEnergy;

    public override string GetPath() => "battle/endSabotage";

    public override ApiMethod GetApiMethod() => ApiMethod.END_SABOTAGE;

    public override Type GetResponseClassType() => typeof(bool);
}
