/*
 * Checks, in English and Turkish, how the game tells of things that are not open yet. One journey
 * opens a clan building and expects the coming-soon dialog, which must also close again. The other
 * measures the captions on the cards of the defence building.
 */
using Marktide.Client.Tests.Meta;

namespace Marktide.Client.Tests.Ui.Dialogs;

public class ComingSoonJourneys
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void AClanBuildingIsNotOpenYet(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.AddBuilding(BuildingType.CLAN), language);
            game.OpenBuilding(BuildingType.CLAN);
            game.ExpectShown("ComingSoonDialog/Panel");
            game.Screenshot($"coming-soon-{language}");
            game.Tap("ComingSoonDialog/btnClose");
            game.ExpectGone("ComingSoonDialog/Panel");
        });

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void ACardNotOutYetSaysSoWithinItsPicture(Language language) =>
        Journey.Play(game =>
        {
            game.StartAtMap(language: language);
            game.OpenDefence();
            var captions = game.Views("tvNotFound").Select(node => node.Require<Label>()).ToList();
            // The text is compared in the running language, so this finds the captions in both
            // cases.
            var soon = captions.Where(label => label.PlainText == LocalizedTerms.GENERAL_COMING_SOON).ToList();
            // Makes sure that a coming-soon caption is among those measured below; the loop itself
            // takes in the other captions too.
            Assert.NotEmpty(soon);
            foreach (var label in captions)
            {
                var (min, max) = label.Node.Box.ScreenBounds;
                var (tileMin, tileMax) = label.Node.GetInParents<CardItemLayout>()!.Node.Box.ScreenBounds;
                // This compares the text with its own box, and the next check compares that box
                // with the card. A caption fits only if both hold.
                Assert.False(label.Overflows, $"{label.PlainText} does not fit its card");
                Assert.True(
                    min.X >= tileMin.X && max.X <= tileMax.X && min.Y >= tileMin.Y && max.Y <= tileMax.Y,
                    $"{label.PlainText} leaves its card"
                );
                // One line: the label's own box is one line high, and the text fits it.
                Assert.True(max.Y - min.Y < 40, $"{label.PlainText} takes more than one line");
            }
            game.Screenshot($"card-coming-soon-{language}");
        });
}
