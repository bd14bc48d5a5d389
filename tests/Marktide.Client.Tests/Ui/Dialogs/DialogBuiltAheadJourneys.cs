/*
 * Checks that a city left idle builds the coming-soon dialog ahead of need, and that opening the
 * clan building shows that same node.
 */
namespace Marktide.Client.Tests.Ui.Dialogs;

public class DialogBuiltAheadJourneys
{
    [Fact]
    public void AnIdleCityBuildsItsDialogsAheadAndTheFirstOpeningUsesThem() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.AddBuilding(BuildingType.CLAN));
            game.Frames(120);
            // Looked up before the building is opened, so a node made by the opening cannot pass
            // for it.
            var ahead = DialogManager.sInstance.Node.Children.FirstOrDefault(node =>
                node.Get<ComingSoonDialog>() is not null
            );

            game.OpenBuilding(BuildingType.CLAN);

            Assert.NotNull(ahead);
            game.ExpectShown("ComingSoonDialog/Panel");
            Assert.Same(ahead, DialogManager.sInstance.GetDialog<ComingSoonDialog>()!.Node);
        });
}
