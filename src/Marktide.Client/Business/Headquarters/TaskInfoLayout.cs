/*
 * Fills a list with the central building's open requirements once the controller starts, and again
 * on each call of DisplayRequirements. PrepareUi hides the empty-state label, which then follows
 * the number of tasks.
 */
using System.Globalization;

namespace Marktide.Client.Business;

/// <summary>The requirements of the headquarters' next level that are still open, or a word of praise.</summary>
public sealed class TaskInfoLayout : BaseController
{
    public Node trListContainer = null!;
    public Label tvEmptyState = null!;

    public void DisplayRequirements()
    {
        var central = CityBuildings.sCentral;
        // No central building and one at its highest level both give an empty list, so both end in
        // the empty-state text.
        var tasks =
            central == null || central.IsMaxLevelReached()
                ? []
                : CentralTasks.GetOpenTasks(central.currentLevelConfig, CityBuildings.sAll);
        FillContent<TaskItemLayout, CentralTasks.Task>(
            TaskItemView.PATH,
            trListContainer,
            tasks,
            (row, task, _) => row.FillContent(task.Type, task.Count, task.MinLevel)
        );
        tvEmptyState.Node.Active = tasks.Count == 0;
        // Written even while the label is hidden; without a central building the level reads 0.
        tvEmptyState.Text = LocalizedTerms.CENTRAL_INFO_TASKS_COMPLETED.Replace(
            "{[LEVEL]}",
            (central?.level ?? 0).ToString(CultureInfo.InvariantCulture)
        );
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        tvEmptyState.Node.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        DisplayRequirements();
    }
}
