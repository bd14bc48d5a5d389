using Marktide.Client.City;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// What the shop's and the factory's dialogs share: a row of tabs over one content area with the info tab always
/// open, pushes heard while the dialog shows, and a fresh load when the game comes back to the front.
/// </summary>
public abstract class BuildingDetailDialog<TTab> : BaseDialog, DefaultButton.OnClickListener
    where TTab : struct, Enum
{
    private readonly List<(DefaultButton button, DialogTabItemLayout item, TTab tab)> mTabs = [];

    protected TTab mSelectedTab;

    public override bool ClosesAnimatedOnBack => true;

    protected abstract DefaultButton CloseButton { get; }

    protected abstract Label TitleLabel { get; }

    /// <summary>The tab that shows the building's own name and stays open while the building is locked.</summary>
    protected abstract TTab InfoTab { get; }

    protected abstract Building? ShownBuilding { get; }

    protected abstract SubscribeModel[] Subscriptions { get; }

    protected static T Prepare<T>()
        where T : BaseDialog
    {
        AudioManager.sInstance.Play(AudioType.BUILDING_CLICK);
        return DialogManager.Require<T>();
    }

    public abstract void OnClick(DefaultButton v);

    protected abstract string TitleOf(TTab tab);

    /// <summary>Asks the server for the building's content again.</summary>
    protected abstract void Reload();

    protected DialogTabItemLayout AddTab(DefaultButton button, TTab tab)
    {
        var item = button.Node.Require<DialogTabItemLayout>();
        mTabs.Add((button, item, tab));
        return item;
    }

    /// <summary>The tab that a button opens, if it is a tab's.</summary>
    protected TTab? TabOf(DefaultButton button) =>
        mTabs.FindIndex(each => each.button == button) is >= 0 and var index ? mTabs[index].tab : null;

    /// <summary>Marks the tab and the title; false when the tab already shows.</summary>
    protected bool SelectTab(TTab tab)
    {
        if (IsTab(mSelectedTab, tab))
            return false;
        // A popup of one tab is no use in another, and one left open would forget what it belonged to.
        CloseAllChildDialogs();
        mSelectedTab = tab;
        foreach (var (_, item, each) in mTabs)
            item.SetSelected(IsTab(each, tab));
        TitleLabel.Text = IsTab(tab, InfoTab) ? ShownBuilding?.GetName(true) ?? "" : TitleOf(tab).ToUpperLocalized();
        return true;
    }

    /// <summary>Locks every tab but the info.</summary>
    protected void SetTabsButInfoLocked(bool isLocked)
    {
        foreach (var (button, _, tab) in mTabs)
            if (!IsTab(tab, InfoTab))
                button.Node.SetLockedRecursive(isLocked);
    }

    protected void SetListening(bool isListening)
    {
        foreach (var model in Subscriptions)
            if (isListening)
                GameSocketManager.GetInstance().AddListener(model);
            else
                GameSocketManager.GetInstance().RemoveListener(model);
    }

    // Coming back to the game loads the city's buildings anew, and the dialog follows the new object of its building.
    protected static Building? FindReloaded(Building shown)
    {
        var reloaded = CityBuildings.sAll.Find(building => building.id == shown.id);
        return reloaded == shown ? null : reloaded;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        CloseButton.SetOnClickListener(this);
        foreach (var (button, _, _) in mTabs)
            button.SetOnClickListener(this);
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        if (!Node.IsActiveInTree || Map2dActivity.IsTutorialActive())
            return;
        CloseAllChildDialogs();
        Reload();
    }

    private static bool IsTab(TTab a, TTab b) => EqualityComparer<TTab>.Default.Equals(a, b);
}
