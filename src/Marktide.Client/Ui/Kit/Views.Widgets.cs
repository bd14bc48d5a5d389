namespace Marktide.Client.Ui;

// Views that come with a controller of their own.
public static partial class Views
{
    /// <summary>A <see cref="FlatProgressBar"/>.</summary>
    public static Node FlatBar(string name, Color color, float height = 38)
    {
        var bar = Bar(name, color, "tvValue", height);
        var empty = Stack().Named("imgEmptyProgress").On(Theme.Track);
        bar.With(empty).Out(out Slider slider);
        var value = bar.Require<Label>("tvValue");
        value.Node.BringToFront();
        return bar.With(new FlatProgressBar(slider, value, empty));
    }

    /// <summary>One of a row of tabs of equal width: a button with a <see cref="DialogTabItemLayout"/>, badge and warning.</summary>
    public static Node DialogTab(string name, string term, string? icon = null)
    {
        var selected = Stack().Named("imgSelectedBg").On(Theme.SelectedTab).Floating().Hidden();
        var tab = TabButton(name, term, icon)
            .With(selected, Badge("labelEx").Hidden(), Badge("badge", "tvBadge").Hidden());
        selected.SiblingIndex = 0;
        return tab.With(new DialogTabItemLayout());
    }

    /// <summary>A <see cref="FinishNowButton"/>: the timer's bar over the gem button, or beside it.</summary>
    public static Node FinishNow(string name, bool isHorizontal = false)
    {
        var bar = Bar("timerProgress", Theme.Sky, "tvTimer", height: 44);
        var button = RaisedButton(
            "btnFinishNow",
            Theme.Magic,
            Caption("FINISH_NOW_BUTTON", Theme.Loud),
            Amount("gem", "tvGemAmount", Theme.Loud)
        );
        var layout = isHorizontal ? Row(16, bar.Grow(), button) : Column(10, bar, button);
        return layout.Named(name).Justify(Align.Center).With(new FinishNowButton());
    }

    /// <summary>A <see cref="StepperView"/>.</summary>
    public static Node Stepper(string name) =>
        Row(
                12,
                IconButton("btnNegative", Theme.Info, "minus", 72),
                Stack(Text("tvStepperCount", Theme.Heading)).On(Theme.Field).Size(130, 72),
                IconButton("btnPositive", Theme.Info, "plus", 72)
            )
            .Named(name)
            .With(new StepperView());

    /// <summary>Turns for as long as it is shown.</summary>
    public static Node Spinner(float size)
    {
        var wheel = Icon("spinner", size);
        return wheel.With(new Animator { InitialState = "Spin" }.Loop("Spin", 1.1f, turn => wheel.Angle = -360 * turn));
    }

    /// <summary>The body of a popup that says one thing: a picture beside a text, over a row of buttons.</summary>
    public static Node Notice(Node picture, Node text, params IEnumerable<Node?> buttons) =>
        Column(
                28,
                Row(32, picture, text.Wrap().Left().Grow()),
                buttons.Any() ? Row(24, buttons).Justify(Align.Center) : null
            )
            .Pad(x: 16, y: 8);
}
