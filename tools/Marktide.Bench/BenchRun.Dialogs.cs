/*
 * Finds the slowest frame among the openings of many dialogs in a freshly started top city.
 * DialogOpenings yields a name and an action for each; Dialogs posts the action into the first of
 * a short run of frames, keeps the longest frame, and has CloseDialogs clear the screen before the
 * next. The worst frame overall is printed in milliseconds and as a multiple of the floor's
 * median.
 */
using System.Diagnostics;
using Marktide.Client;
using Marktide.Client.Business;
using Marktide.Client.City;
using Marktide.Client.Ui;
using Marktide.Engine.Scene;

namespace Marktide.Bench;

// Each dialog opened for the first time in a top city, the way its button or building opens it.
internal sealed partial class BenchRun
{
    /// <summary>The frames watched after an opening: it builds on the first and pops in over the next ones.</summary>
    private const int OPENING_FRAMES = 30;

    private void Dialogs()
    {
        var floor = FloorMedian;
        EnterTopCity();
        var (worst, worstName) = (0.0, "");
        // Holds type names, so two openings that show the same dialog class count once, and an
        // opening that shows nothing adds none.
        var opened = new HashSet<string>();
        var profile = new FrameProfile();
        foreach (var (name, open) in DialogOpenings())
        {
            var longest = 0.0;
            for (var frame = 0; frame < OPENING_FRAMES; frame++)
            {
                profile.Begin();
                var start = Stopwatch.GetTimestamp();
                // Within the frame, as a tap on its button would, rather than before it.
                if (frame == 0)
                    FrameThread.Post(open);
                _host.Step(STEP);
                _host.Paint();
                longest = Math.Max(longest, Milliseconds(start));
                profile.End(Milliseconds(start));
            }
            // Looked at only after all the frames, when a dialog posted on the first has had half
            // a second of game time to appear.
            if (BaseDialog.GetTopActiveDialog() is { } shown)
                opened.Add(shown.GetType().Name);
            Console.Error.WriteLine($"dialogs:   {name}, {profile.DescribeSlowestOfLast(OPENING_FRAMES)}");
            if (longest > worst)
                (worst, worstName) = (longest, name);
            // A dialog left open would be drawn in the next opening's frames and could be taken
            // for its result.
            CloseDialogs();
        }
        Print("dialogs.worst_ratio", worst / floor);
        Print("dialogs.worst_ms", worst);
        Print("dialogs.opened", opened.Count);
        Console.Error.WriteLine($"dialogs: the longest frame opened {worstName}");
        profile.Report("dialogs");
    }

    /// <summary>
    /// Runs lazily: the code between two yields waits until the caller has finished with the
    /// opening before, so the buildings are read only after the button dialogs have been closed.
    /// </summary>
    private static IEnumerable<(string Name, Action Open)> DialogOpenings()
    {
        string[] buttons =
        [
            MapButtonRoutes.BUILD,
            MapButtonRoutes.FIGHT,
            MapButtonRoutes.MISSIONS,
            MapButtonRoutes.LEADERBOARD,
            MapButtonRoutes.MESSAGES,
            MapButtonRoutes.SETTINGS,
            MapButtonRoutes.CARDS,
            MapButtonRoutes.CLANS,
        ];
        foreach (var button in buttons)
            yield return (button, () => MapButtonRoutes.Open(button));
        var buildings = MapController.sInstance.GetBuildings().Values.Select(view => view.GetBuilding()).ToList();
        foreach (var kind in Enum.GetValues<BuildingDialogKind>().Where(kind => kind != BuildingDialogKind.NONE))
        {
            // The first building of a kind stands for all of that kind, and a kind with no
            // building in the city is passed over.
            if (buildings.Find(building => BuildingDialogs.KindOf(building.buildingType) == kind) is { } building)
                yield return (kind.ToString(), () => BuildingDialogs.Open(building));
        }
        var central = buildings.Find(building =>
            BuildingDialogs.KindOf(building.buildingType) == BuildingDialogKind.CENTRAL
        );
        if (central is not null)
        {
            yield return ("building card", () => BuildingInfoDialog.OpenDialog(central));
            yield return ("upgrade", () => UpgradePopup.OpenDialog(central, null));
        }
        yield return ("not enough gems", NotEnoughGemPopup.OpenDialog);
        yield return ("info", () => InfoPopup.OpenDialog(Map2dActivity.trMapDialogPanel, InfoDataType.CentralBuilding));
    }

    private void CloseDialogs()
    {
        // Hiding one dialog may leave another on top, hence the loop. The limit of 20 ends it even
        // if a dialog stays active after Hide.
        for (var left = 20; left > 0 && BaseDialog.GetTopActiveDialog() is { } dialog; left--)
            dialog.Hide();
        PlayUntil(() => false, 0.5f);
    }
}
