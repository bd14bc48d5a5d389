/*
 * Builds a row of tabs and keeps one of them selected. SetTabs clears the container, adds a tab
 * per title and selects the first. Each button's tag holds the tab's index, which links a click to
 * its tab.
 */
namespace Marktide.Client.Ui;

/// <summary>A bar of tabs made from a template, one for each title.</summary>
public sealed class TabLayout(Template tabPool, Node container) : BaseController, DefaultButton.OnClickListener
{
    private readonly List<TabLayoutItem> mTabs = [];
    private OnTabSelectedListener? mListener;
    private int mSelectedTabIndex;

    public interface OnTabSelectedListener
    {
        void OnTabSelectedIndexChanged(int index);
    }

    public void SetTabSelectListener(OnTabSelectedListener listener) => mListener = listener;

    public int GetSelectedTabIndex() => mSelectedTabIndex;

    /// <summary>
    /// Needs at least one tab and a valid selected index, otherwise the list lookup throws.
    /// </summary>
    public string GetSelectedTabTitle() => mTabs[mSelectedTabIndex].GetTitle();

    public void SetTabs(IEnumerable<string> titles)
    {
        ClearAllChilds(container);
        mTabs.Clear();
        foreach (var title in titles)
            AddTab(title);
        SetSelectedTabIndex(0);
    }

    public void AddTab(string title)
    {
        var tab = tabPool.Instantiate<TabLayoutItem>(container);
        tab.SetTitle(title);
        // Taken before the tab is added, so the first tab gets 0 and the tag equals its list
        // index.
        tab.buttonTab.buttonTag = mTabs.Count;
        tab.buttonTab.SetOnClickListener(this);
        mTabs.Add(tab);
    }

    /// <summary>
    /// Does not notify the listener; only a click does. An index that no tab has leaves all of them
    /// unselected.
    /// </summary>
    public void SetSelectedTabIndex(int index)
    {
        mSelectedTabIndex = index;
        foreach (var tab in mTabs)
            tab.SetSelected(tab.buttonTab.buttonTag == index);
    }

    public void OnClick(DefaultButton v)
    {
        // Selects first, so the listener already sees the new index and title.
        SetSelectedTabIndex(v.buttonTag);
        mListener?.OnTabSelectedIndexChanged(v.buttonTag);
    }
}
