using Marktide.Client.City;
using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>The raid's top bar: what the raiders have taken from the shops so far, the clock and both players.</summary>
public sealed class SabotageHeaderLayout : BaseController
{
    public static SabotageHeaderLayout? sInstance;

    /// <summary>The raid's header while a raid is on screen.</summary>
    public static SabotageHeaderLayout? sharedInstance => sInstance;

    /// <summary>The clock and the loot between the two players' boxes.</summary>
    public Node timePanel = null!;
    public BattleUserInfoLayout myUserInfo = null!;
    public BattleUserInfoLayout enemyUserInfo = null!;

    private Label moneyText = null!;
    private Label customerCountText = null!;

    public void UpdateGain()
    {
        if (!Map2dActivity.isAttackMode)
            return;
        var (money, customers) = (0, 0);
        foreach (var view in MapController.sInstance.GetBuildings().Values)
        {
            var building = view.GetBuilding();
            if (!building.isBusiness && !building.isFactory)
                continue;
            money += view.GetMoneyGain();
            customers += view.GetCustomerGain();
        }
        moneyText.Text = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        customerCountText.Text = customers.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = this;
    }

    protected override void BindViews()
    {
        base.BindViews();
        timePanel = RequireNode("SabotageTime");
        myUserInfo = Require<BattleUserInfoLayout>("myUserInfo");
        enemyUserInfo = Require<BattleUserInfoLayout>("enemyUserInfo");
        moneyText = Require<Label>("moneyText");
        customerCountText = Require<Label>("customerCountText");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        (moneyText.Text, customerCountText.Text) = ("0", "0");
    }
}
