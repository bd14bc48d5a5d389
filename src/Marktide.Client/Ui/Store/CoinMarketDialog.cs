/*
 * Shows the store's packages as one scrolling row and keeps the tab highlight in step with the
 * scroll position. On each activation FillRows sorts the shared package list and fills one row per
 * package, so a package's index in that list is also its place on screen. GetRowStart relies on
 * this to turn a kind into a scroll position, both for tab clicks and for the highlight. A tab
 * click scrolls with a tween, while Open with a kind jumps there at once. Rows call back into the
 * dialog to lock all real-money packages during a purchase.
 */
namespace Marktide.Client.Ui;

/// <summary>The store: one long row of packages, with tabs that scroll to each kind.</summary>
public sealed class CoinMarketDialog : BaseDialog, DefaultButton.OnClickListener
{
    private const float SCROLL_DURATION = 0.3f;

    private readonly List<CoinMarketItemLayout> itemLayouts = [];
    private readonly Dictionary<StorePackageType, DialogTabItemLayout> mTabs = [];
    private DefaultButton btnClose = null!;
    private ScrollView scrollView = null!;
    /// <summary>
    /// Null until the first tab click; while it runs, OnScrollChanged leaves the highlight alone.
    /// </summary>
    private Tween? _scrolling;

    protected override bool LocksHeader => true;

    /// <summary>
    /// Read from the manager on each use, because a new server reply replaces the whole list.
    /// </summary>
    private static List<StorePackage> Packages => IAPManager.sInstance.mStorePackages;

    public static new void Open() => DialogManager.sInstance.ShowDialog<CoinMarketDialog>();

    /// <summary>Opens the store at the first package of a kind, wherever it was left before.</summary>
    public static void Open(StorePackageType tab) =>
        DialogManager.sInstance.ShowDialog<CoinMarketDialog>()?.JumpTo(tab);

    public void SetInAppPurchaseItemsLocked(bool isLocked)
    {
        // A row gets its package in the same FillRows call that creates it, so GetStorePackage has
        // a value here. Rows for gem and free packages keep their own lock state.
        foreach (var row in itemLayouts.Where(row => row.GetStorePackage().IsInAppPurchase()))
            row.SetLocked(isLocked);
    }

    /// <summary>The store follows its own tab buttons, so a tab bar's selection needs nothing more.</summary>
    public void OnSelectedTabIndexChanged(int index) { }

    /// <summary>Selects a tab and scrolls to its first package, if it has one.</summary>
    public void UpdateSelectedTab(StorePackageType tab)
    {
        // The tab lights up even when its kind has no row to scroll to.
        HighlightTab(tab);
        if (GetRowStart(tab) is not { } position)
            return;
        _scrolling?.Cancel();
        // The target is capped at the scroll range, since the last kinds may start too far right
        // to reach the left edge.
        _scrolling = Tween.Value(
            Node,
            scrollView.Position,
            Math.Min(position, scrollView.Range),
            SCROLL_DURATION,
            value => scrollView.Position = value
        );
        // Near the end of the row the position alone could point to an earlier kind, so the chosen
        // tab is set once more.
        _scrolling.OnComplete(() => HighlightTab(tab));
    }

    private void JumpTo(StorePackageType tab)
    {
        // A tween left running would go on writing its own positions over the jump.
        _scrolling?.Cancel();
        scrollView.Node.Box.Settle();
        if (GetRowStart(tab) is { } position)
            scrollView.Position = Math.Min(position, scrollView.Range);
        // Comes last so that it overrides a highlight chosen by a scroll event during the jump.
        HighlightTab(tab);
    }

    public void OnClick(DefaultButton v)
    {
        // Every button but the close button is a tab, whose tag SetListeners filled with its
        // package kind.
        if (v == btnClose)
            StartHideAnimation();
        else
            UpdateSelectedTab((StorePackageType)v.buttonTag);
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        scrollView = Require<ScrollView>("scrollView");
        mTabs[StorePackageType.BUILDER] = Require<DialogTabItemLayout>("btnTabBuilder");
        mTabs[StorePackageType.DIAMOND] = Require<DialogTabItemLayout>("btnTabDiamond");
        mTabs[StorePackageType.MONEY] = Require<DialogTabItemLayout>("btnTabMoney");
        mTabs[StorePackageType.TOKEN] = Require<DialogTabItemLayout>("btnTabToken");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        scrollView.Scrolled += OnScrollChanged;
        foreach (var (type, tab) in mTabs)
        {
            tab.Button.buttonTag = (int)type;
            tab.Button.SetOnClickListener(this);
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        FillRows();
        OnScrollChanged(scrollView.Position);
    }

    private void FillRows()
    {
        // Sorts the manager's own list in place, so the indexes in GetRowStart match the rows from
        // here on.
        Packages.Sort((a, b) => a.GetCompareOrder().CompareTo(b.GetCompareOrder()));
        // Rows are only ever added. When the list shrinks, the surplus rows are switched off below
        // and keep their old package.
        while (itemLayouts.Count < Packages.Count)
            itemLayouts.Add(Instantiate<CoinMarketItemLayout>(CoinMarketItemView.PATH, scrollView.Content));
        foreach (var (index, row) in itemLayouts.Index())
        {
            row.Node.Active = index < Packages.Count;
            if (row.Node.Active)
                row.FillContent(Packages[index]);
        }
    }

    // The highlight follows the last kind whose first package has come near the left edge.
    private void OnScrollChanged(float position)
    {
        if (_scrolling is { IsDone: false })
            return;
        // A kind counts as reached 243.6 units before its start gets to the left edge: one that
        // starts at 1104 lights up from position 860.4.
        var reached = position + CoinMarketItemView.WIDTH * 0.7f;
        // A kind without a row has a null start, and comparing null gives false, so it drops out.
        // If nothing is left, BUILDER is highlighted.
        var tabs = mTabs.Keys.Where(tab => GetRowStart(tab) <= reached).OrderBy(GetRowStart);
        HighlightTab(tabs.LastOrDefault(StorePackageType.BUILDER));
    }

    /// <summary>
    /// Finds the first package of the kind that is not free and multiplies its index by the row
    /// width plus the gap. With a gap of 20, index 3 starts at 3 * 368 = 1104. Null means that the
    /// kind has no such package.
    /// </summary>
    private float? GetRowStart(StorePackageType tab) =>
        Packages.FindIndex(package => package.type == tab && !package.IsFree()) is >= 0 and var index
            ? index * (CoinMarketItemView.WIDTH + scrollView.Content.Box.Gap)
            : null;

    private void HighlightTab(StorePackageType selected)
    {
        foreach (var (type, tab) in mTabs)
            tab.SetSelected(type == selected);
    }
}
