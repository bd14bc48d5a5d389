/*
 * Builds two small pieces for the shelves: the automatic purchase control and the stock bar. Both
 * hand their parts to the caller through out parameters, so the caller can drive them without
 * looking up names. Neither sets live values; that is left to the owner of the parts and to
 * CapacityBarView.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

/// <summary>The button that buys an automatic purchase, and the ring that shows what is left of a running one.</summary>
internal static class AutomaticPurchaseView
{
    /// <summary>
    /// The button and the running state lie in one stack at the same size. The running state starts
    /// hidden, so the caller has to switch between them.
    /// </summary>
    public static Node Build(float size, out DefaultButton button, out Node runningState, out Image ring)
    {
        // The ring floats behind the icon and is handed out so the caller can show the time left
        // on it.
        var progress = Stack()
            .Named("imgAutomaticPurchasingProgress")
            .On(Theme.Pill)
            .Tint(Theme.Accent)
            .Out(out ring)
            .Floating();
        return Stack(
                IconButton("btnActivateAutomaticPurchase", Theme.Accent, "refresh", size).Out(out button),
                Stack(progress, Icon("refresh", size * 0.6f).Centered())
                    .Named("activeAutomaticPurchaseState")
                    .Out(out runningState)
                    .On(Theme.Pill)
                    .Size(size)
                    .Hidden()
            )
            .Height(size);
    }

    /// <summary>A <see cref="CapacityBarView"/>.</summary>
    public static Node CapacityBar(out CapacityBarView bar)
    {
        // Created first, because the labels below are written straight into its fields.
        bar = new CapacityBarView();
        var fill = Stack().Named("Fill").On(Theme.Pill).Tint(Theme.Accent);
        // Starts hidden; CapacityBarView.SetCapacity then shows either this or the fill, never
        // both.
        var empty = Stack().Named("imgEmptyProgress").On(Theme.Pill).Tint(Color.White.WithAlpha(0.9f)).Hidden();
        var figures = Row(
                0,
                Text("tvAmount", Theme.LoudSmall).Out(out bar.tvAmount),
                Text("tvCapacity", Theme.LoudSmall).Out(out bar.tvCapacity)
            )
            .Justify(Align.Center);
        // The slider gets the fill node here, and SetCapacity later sets its range and value.
        bar.progressBar = new Slider { Fill = fill };
        bar.imgEmptyProgress = empty;
        return Stack(fill, empty, figures)
            .Named("capacityBar")
            .On(Theme.Track)
            .Height(52)
            .With(bar.progressBar)
            .With(bar);
    }
}
