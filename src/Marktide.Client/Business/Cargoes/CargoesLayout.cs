/*
 * Lists the deliveries still under way and swaps to an empty state when none are left. FillContent
 * keeps the given list, picks the unfinished deliveries through Pending and shows them in rows
 * that it reuses. OnUpdate looks at the kept list again, so the empty state appears when the last
 * delivery's time runs out, without another fill.
 */
namespace Marktide.Client.Business;

/// <summary>The deliveries still on their way to a shop's shelves or a factory's stores, each counting down.</summary>
public sealed class CargoesLayout : BaseController
{
    public static readonly int EVENT_DELETE_CARGO = GetNewEventId();

    /// <summary>
    /// Rows are hidden, not destroyed, so there may be more of them than deliveries.
    /// </summary>
    public List<CargoItemLayout> cargoItemLayouts = [];

    private Node imgCargoEmpty = null!;
    private Animator trBackgroundContainer = null!;
    private Node trListContainer = null!;
    private List<Cargo>? mCargoList;

    public void FillContent(List<Cargo>? cargoes)
    {
        if (cargoes == null && !Node.IsActiveInTree)
            return;
        // The views are bound before any row is made, also when the tab is still hidden.
        EnsureBound();
        // The caller's own list is held, so what FactoryDialog later adds or removes counts in
        // OnUpdate.
        mCargoList = cargoes;
        var pending = Pending(cargoes);
        UpdateCargoDesign(pending.Count > 0);
        if (pending.Count > 0)
            AudioManager.sInstance.Play(AudioType.CARGO);
        // With 2 deliveries and 3 rows, rows 0 and 1 are filled and row 2 is hidden; with 3
        // deliveries and 1 row, two rows are made.
        for (var k = 0; k < Math.Max(pending.Count, cargoItemLayouts.Count); k++)
        {
            if (k == cargoItemLayouts.Count)
                cargoItemLayouts.Add(Instantiate<CargoItemLayout>(CargoViews.ITEM_PATH, trListContainer));
            var row = cargoItemLayouts[k];
            row.Node.Active = k < pending.Count;
            if (k < pending.Count)
                row.FillContent(pending[k]);
        }
    }

    public void UpdateCargoDesign(bool isDepartmentActive)
    {
        trBackgroundContainer.Enabled = isDepartmentActive;
        imgCargoEmpty.Active = !isDepartmentActive;
        trListContainer.Active = isDepartmentActive;
    }

    /// <summary>
    /// Gives a new list, so the source stays untouched; null gives an empty one.
    /// </summary>
    public static List<Cargo> Pending(List<Cargo>? cargoes) =>
        cargoes?.Where(cargo => !cargo.IsRemainingTimeFinished()).ToList() ?? [];

    protected override void BindViews()
    {
        base.BindViews();
        EnsureBound();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateCargoDesign(mCargoList != null && mCargoList.Exists(cargo => !cargo.IsRemainingTimeFinished()));
    }

    private void EnsureBound()
    {
        // trListContainer is bound last, so once it is set the other two are as well.
        if (trListContainer != null)
            return;
        imgCargoEmpty = RequireNode("imgCargoEmpty");
        trBackgroundContainer = Require<Animator>("backgroundContainer");
        trListContainer = RequireNode("listContainer");
    }
}
