/*
 * Builds the node tree that the building controllers work on, with the picture, the ground parts
 * and a canvas of floating widgets above them. Build assembles the tree and puts
 * Building2dController on its root, while Floaties stacks the widgets made by the small methods
 * below it. The controllers find their parts by node name, so a name changed here must change in
 * their lookups too.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

/// <summary>The template of a building on the map. Its parts are placed for the footprint when a record is fed.</summary>
internal static class Building2dViews
{
    public const string TEMPLATE = "Building2d";

    /// <summary>World units per unit of the floating widgets' canvas.</summary>
    public const float CANVAS_SCALE = 0.03f;

    [Template(TEMPLATE)]
    internal static Node Build()
    {
        // Held in a variable because the Sprite node and its SpriteTarget must share the same
        // instance.
        var sprite = new WorldSprite { Facing = Facing.Camera };
        // Building2dSkinController looks up Sprite and Platform, and ShowRange looks up RangeRing.
        // The ring starts hidden, its DrawCircle draws through the line added beside it, and the Y
        // axis with an offset of 0.02 lays the circle flat just above the ground.
        return new Node(TEMPLATE)
            .With(
                new Node("Platform").With(
                    new WorldSprite
                    {
                        Facing = Facing.Ground,
                        Sprite = Resources.Sprite("Image/Ground/platform"),
                        Queue = Visual.DecalQueue,
                    }
                ),
                new Node("Grid"),
                new Node("Sprite").With(sprite).With(new SpriteTarget(CameraManager.BUILDING_LAYER, sprite)),
                new Node("ParticlesRoot"),
                new Node("CenterPosition"),
                new Node("UIContainer"),
                new Node("RangeRing")
                    .With(
                        new WorldLine
                        {
                            Queue = Visual.DecalQueue,
                            Width = 0.15f,
                            Color = Theme.Danger,
                            IsClosed = true,
                        }
                    )
                    .With(new DrawCircle { axis = DrawCircle.Axis.Y, offset = 0.02f })
                    .Hidden(),
                Floaties()
            )
            .With(new Building2dController());
    }

    private static Node Floaties()
    {
        // The column is justified to its end, so the widgets gather at the bottom of the canvas,
        // nearest the building, and hidden ones need no fixed slot.
        var canvas = Column(
                10,
                Info(),
                SetupButtons(),
                Collect(),
                CollectMoney(),
                Timer(),
                MapRaid.Parts.BuildingViews(),
                Icon("warning", 64).Named("SaleStoppedMark").With(new SaleStoppedMark())
            )
            .Justify(Align.End)
            .Size(520, 360)
            .Named("Canvas")
            .With(new Canvas { IsInWorld = true })
            .With(new FloatyKeeper());
        canvas.LocalRotation = Rotations.Euler(45, 45, 0);
        // At 0.03 world units each, the 520 by 360 canvas covers 15.6 by 10.8 world units. Sizes
        // in the widget methods are in canvas units and shrink by the same factor.
        canvas.LocalScale = new(CANVAS_SCALE);
        return canvas;
    }

    /// <summary>
    /// Starts hidden, so a new building shows no name or level until other code turns the container
    /// on.
    /// </summary>
    private static Node Info() =>
        Column(2, Text("nameLabel", Theme.Loud), Text("levelLabel", Theme.LoudSmall))
            .Named("ItemInfoContainer")
            .On(Theme.Glass)
            .Pad(x: 22, y: 8)
            .Align(Align.Center)
            .Hidden();

    private static Node SetupButtons() =>
        Row(28, IconButton("btnConfirm", Theme.Go, "tick", 96), IconButton("btnCancel", Theme.Danger, "close", 96))
            .Named("SetupButtons")
            .Align(Align.Center)
            .With(new SetupButtons());

    /// <summary>
    /// The component sits on the column, above both the button and the bar, while the SteadyPicture
    /// sits on the button alone.
    /// </summary>
    private static Node Collect() =>
        Column(
                6,
                // The bubble is drawn from a picture of itself while it looks the same; the bar under it fills
                // all the while.
                RaisedButton("btnCollect", Theme.Go, Amount("customer", "tvAmount", Theme.Loud))
                    .With(new SteadyPicture()),
                Bar("Progress", Theme.Sky, height: 22).Width(170)
            )
            .Named("CollectButton")
            .Align(Align.Center)
            .With(new CollectButton());

    /// <summary>
    /// There is no moving bar here, so the SteadyPicture can cover the whole widget. The amount
    /// label has the same name as the one in Collect, so a lookup must start from its own widget.
    /// </summary>
    private static Node CollectMoney() =>
        Amount("money", "tvAmount", Theme.Strong)
            .On(Theme.Bubble)
            .Pad(x: 20, y: 6)
            .Height(72)
            .Named("CollectMoneyButton")
            .Align(Align.Center)
            .With(new CollectMoneyButton())
            .With(new SteadyPicture());

    /// <summary>
    /// The component goes straight on the bar, with no column around it; 260 canvas units make the
    /// bar 7.8 world units wide.
    /// </summary>
    private static Node Timer() =>
        Bar("BuildingTime", Theme.Sky, "tvTimer", height: 52).Width(260).Align(Align.Center).With(new BuildingTime());
}
