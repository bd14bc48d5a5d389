/*
 * Builds the row of employee places that scrolls sideways in the shop. Build makes an
 * EmployeesLayout with one array slot for each place, and Place fills a slot and returns its node,
 * so views and layout come out already joined. Place stores the views it creates in fields of its
 * EmployeeItemLayout, and Moves gives the picture its looping animations.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class StaffViews
{
    public const string PATH = "Gui/Shop/EmployeesLayout";

    /// <summary>No shop type has more places than this.</summary>
    public const int PLACES = 5;

    /// <summary>
    /// The state button gets this less the padding of 18 on both sides: 390 - 36 = 354. That is
    /// under the 360 from which StateButtonView adds its arrow and lock icons, so places go without
    /// them.
    /// </summary>
    private const float PLACE_WIDTH = 390;

    [Template(PATH)]
    internal static Node Build()
    {
        var layout = new EmployeesLayout { employeeItemLayouts = new EmployeeItemLayout[PLACES] };
        // The query is lazy: Place runs, and the array slots are filled, only as the row
        // enumerates it. Enumerating it again would build new nodes and replace the slots.
        var places = Enumerable.Range(0, PLACES).Select(index => Place(out layout.employeeItemLayouts[index]));
        return Stack(Scroll("svContent", Row(20, places).Named("listContainer"))).Named("EmployeesLayout").With(layout);
    }

    private static Node Place(out EmployeeItemLayout place)
    {
        // Must exist before the views are built, because the Out calls below write into its
        // fields.
        place = new EmployeeItemLayout();
        var picture = Picture("imgEmployeeType").Out(out place.imgEmployeeType);
        picture.With(place.employeeTypeAnimator = Moves(picture));
        var customers = Amount("customer", "tvCustomerCount", Theme.Strong).On(Theme.Well).Pad(x: 16, y: 6);
        // Amount creates the label inside its own node, so it is looked up by the name given
        // above.
        place.tvCustomerCount = customers.Require<Label>("tvCustomerCount");
        return Column(
                12,
                Stack(
                        picture.Pad(16),
                        Stack(Text("tvLevel", Theme.Loud).Out(out place.tvLevel))
                            .Named("imgLvel")
                            .Out(out place.imgLvel)
                            .On(Theme.Pill)
                            .Tint(Theme.Info)
                            .Size(60)
                            .Floating()
                            .Align(Align.Start, Align.Start)
                    )
                    .On(Theme.Halo)
                    .Out(out place.imgBg)
                    .Size(230),
                Text("tvTitle", Theme.Heading).Out(out place.tvTitle),
                customers,
                StateButtonView.Build(new StateButton(), PLACE_WIDTH - 36).Out(out place.btnState)
            )
            .Named("EmployeeItemLayout")
            .On(Theme.Tile)
            .Pad(18)
            .Width(PLACE_WIDTH)
            .With(place);
    }

    // Each kind of employee moves in its own way: the trigger of its place picks it.
    private static Animator Moves(Node picture) =>
        new Animator()
            .Loop("0", 1.6f, phase => picture.Angle = 4 * MathF.Sin(phase * MathF.Tau))
            .Loop(
                "1",
                1.2f,
                phase => picture.LocalScale = new Vector3(1, 1 + 0.05f * MathF.Abs(MathF.Sin(phase * MathF.PI)), 1)
            )
            .Loop("2", 2f, phase => picture.LocalScale = Vector3.One * (1 + 0.04f * MathF.Sin(phase * MathF.Tau)))
            .Loop("3", 1.4f, phase => picture.Angle = -5 * MathF.Sin(phase * MathF.Tau))
            .Loop("4", 2.4f, phase => picture.Angle = 7 * MathF.Sin(phase * MathF.Tau) * MathF.Sin(phase * MathF.PI));
}
