/*
 * Checks the objects that hold the map scene's templates, dialogs and lightmap ids, on a map that
 * CityFixture has started.
 */
namespace Marktide.Client.Tests.City.Map;

public class SceneHoldersJourneys
{
    [Fact]
    public void TheMapHoldsItsTemplatesAndFindsItsDialogsWithoutShowingThem() =>
        Journey.Play(game =>
        {
            CityFixture.Start(game, CityFixture.Arrange);
            var templates = TemplateManager.sInstance!;
            var cafe = CityFixture.View(BuildingType.CAFE);

            var script = cafe.Node.Add(new UIScript());
            // SetData names the building whose UIContainer receives the widget, so it must come
            // before ShowUI; a script without data gets null, as the last assert on ShowUI shows.
            script.SetData(cafe);
            var widget = script.ShowUI(templates.safeItemLayout)!;
            Assert.Same(cafe.Node.Find("UIContainer"), widget.Parent);
            Assert.Equal(Vector3.Zero, widget.LocalPosition);
            Assert.Same(widget, script.selectionUIInstance);
            Assert.Null(new Node().Add(new UIScript()).ShowUI(templates.Building2d));

            var missions = MainUITemplateManager.sInstance!.missionsDialog;
            Assert.IsType<MissionsDialog>(missions);
            // Looking the dialog up must not open it, so its node is still inactive.
            Assert.False(missions.Node.Active);

            var marked = Stage.Add(new Node());
            marked.Active = false;
            var lightmap = marked.Add(new LightmapBase { buildingType = BuildingType.MARKET, modelLevel = 3 });
            // The id is read after the node wakes, which covers a component that was added to a
            // sleeping node.
            marked.Active = true;
            Assert.Equal(1, lightmap.lightmapId);
        });
}
