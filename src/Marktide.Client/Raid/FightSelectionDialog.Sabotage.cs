/*
 * Lists rivals and starts a raid on one of them or on a random one. The leaderboard reply fills
 * the list, and a click on a row or on the find button ends in StartSabotage. A raid on a chosen
 * rival waits for the server's answer, while a random one starts at once after a check of the
 * money here. The tabs are locked for the attempt and must be unlocked on each path that gives up.
 */
using Marktide.Client.City;
using Marktide.Client.Ui;

namespace Marktide.Client.Raid;

// The Sabotage page: the rivals, the start cost, and the start of a raid.
public sealed partial class FightSelectionDialog
{
    /// <summary>A raid needs at least this much energy, the price of the cheapest card.</summary>
    public const int MIN_RAID_ENERGY = 2;

    private DefaultButton btnFindRival = null!;
    private Label tvSabotageCost = null!;
    private Node trEnemyContainer = null!;
    private List<Leaderboard> mAttackUsers = [];
    /// <summary>
    /// Only grows: rows are reused for each new list, and the surplus ones are hidden.
    /// </summary>
    private readonly List<SabotageRivalItemLayout> itemLayouts = [];
    /// <summary>
    /// Remembers the rival between the request and its reply, which hands it to StartRaid.
    /// </summary>
    private Leaderboard? mSelectedRivalUser;

    public IReadOnlyList<Leaderboard> AttackUsers => mAttackUsers;

    public void OnLeaderboardItemClick(Leaderboard leaderboard) => StartSabotage(leaderboard);

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method == ApiMethod.LEADERBOARD && isSuccess)
        {
            var rows = baseResponse.GetData<List<Leaderboard>>() ?? [];
            // The player's own row is dropped, so nobody can raid himself.
            mAttackUsers = rows.FindAll(row => row.userId != App.user.id);
            // On the other tab the filling can wait, because SetState does it when the page opens.
            if (mCurrentFightSelectionTab == FightSelectionTab.Sabotage)
                FillUsers();
        }
        else if (method == ApiMethod.START_SABOTAGE && !isSuccess)
            SetTabSelectionDisable(false);
        else if (method == ApiMethod.START_SABOTAGE)
        {
            if (Map2dActivity.IsTutorialActive())
                Map2dActivity.GetActiveTutorialManager()?.StopTutorial();
            RaidMode.Current.StartRaid(mSelectedRivalUser);
        }
    }

    private void BindSabotageViews()
    {
        btnFindRival = Require<DefaultButton>("btnFindRival");
        tvSabotageCost = Require<Label>("tvSabotageCost");
        trEnemyContainer = RequireNode("listContainer");
        foreach (var child in trEnemyContainer.Children)
            if (child.Get<SabotageRivalItemLayout>() is { } row)
                itemLayouts.Add(row);
    }

    /// <summary>
    /// Walks to the larger of the two counts. With 3 rows and 5 users it creates rows 3 and 4; with
    /// 5 rows and 3 users it hides the last two.
    /// </summary>
    private void FillUsers()
    {
        for (var i = 0; i < Math.Max(itemLayouts.Count, mAttackUsers.Count); i++)
        {
            if (i == itemLayouts.Count)
                itemLayouts.Add(Instantiate<SabotageRivalItemLayout>(SabotageRivalItemLayout.PATH, trEnemyContainer));
            var row = itemLayouts[i];
            row.Node.Active = i < mAttackUsers.Count;
            if (i >= mAttackUsers.Count)
                continue;
            row.SetItemClickListener(this);
            row.FillContent(mAttackUsers[i]);
        }
    }

    /// <summary>
    /// A null rival asks for a random one.
    /// </summary>
    private void StartSabotage(Leaderboard? rival)
    {
        // A match that was found is on its way in, even if the dialog was shut meanwhile; a raid would be lost to it.
        if (mIsBattleSceneStarted)
            return;
        SetTabSelectionDisable(true);
        CancelSearchIfSearching();
        Rooms?.DisconnectMaster();
        // Without a central building the cost is that of level 1, the same figure that FillContent
        // displays.
        var cost = RaidRules.GetStartCost(MapController.sCentralBuilding?.level ?? 1);
        if (App.user.GetCurrentEnergy() < MIN_RAID_ENERGY)
        {
            Snackbar.Show(Terms.Get("DEFENCE_NOT_ENOUGH_ENERGY"));
            SetTabSelectionDisable(false);
        }
        else if (rival is not null)
        {
            // The server charges the start; it refuses when the money is short.
            mSelectedRivalUser = rival;
            // The tabs stay locked until the reply: a refusal unlocks them, a success starts the
            // raid.
            SendRequest(new StartSabotageRequest(rival.userId), false);
        }
        else if (App.user.money >= cost)
        {
            mSelectedRivalUser = null;
            RaidMode.Current.StartRaid(null);
        }
        else
        {
            BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.MONEY, cost, Node);
            SetTabSelectionDisable(false);
        }
    }
}
