/*
 * Builds a dialog straight from the widgets of the kit, without a city or a server behind it, and
 * checks that it takes input and stays inside the window. SampleDialog puts the parts together,
 * with Shelf and Locked giving the tiles of its scrolling row. The test then finds the parts by
 * their node names, fills them, types and taps, and resizes the window twice.
 */
namespace Marktide.Client.Tests.Ui;

public class KitTests
{
    [Fact]
    public void ADialogBuiltFromTheKitFitsEveryWindowAndTakesInput() =>
        Journey.Play(game =>
        {
            Stage.Add(new Node().With(new Camera { Background = Theme.Go }));
            Stage.Add(SampleDialog());
            game.View<Button>("tab1").ShowTabSelected(true);
            foreach (var (index, bar) in game.Views("pbStock").Index())
            {
                // The four shelves get falling stocks: index 0 shows 72/100 with a bar of 0.72,
                // and index 3 shows 12/100 with 0.12.
                bar.Require<Slider>().Share = 0.72f - index * 0.2f;
                bar.Require<Label>("tvStock").Text = $"{72 - index * 20}/100";
            }
            // The name is shared by the price buttons of the shelves and the gem chip, so they are
            // all filled at once.
            game.Views("tvPrice").ForEach(price => price.Require<Label>().Text = "12");

            game.Tap("inputName");
            // The name mixes Turkish letters with an unclosed tag. It must read back just as
            // typed, with the tag shown as text.
            game.Type("Işıl <b>Çağ");
            game.Tap("tglOpen");
            game.ExpectText("inputName", "Işıl <b>Çağ");
            Assert.True(game.View<Toggle>("tglOpen").IsOn);
            game.Screenshot("kit-dialog");

            // One window is squarer and one much wider. The same dialog is kept through both, so
            // it has to lay itself out again.
            foreach (var (width, height) in new[] { (1024, 768), (2560, 1080) })
            {
                game.Host.Resize(width, height);
                game.Screenshot($"kit-dialog-{width}");
                var (min, max) = game.View("Panel").Box.ScreenBounds;
                Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= width && max.Y <= height);
            }
        });

    /// <summary>
    /// Six tiles of 280 need 1680 before any spacing, which is why they sit in a scroll view.
    /// </summary>
    private static Node SampleDialog() =>
        Dialog(
            new CanvasGroup(),
            TitleBar(
                "Image/Products/1",
                Text("tvTitle", Theme.Title, "MARKET - I"),
                Bar("pbCustomers", Theme.Accent).Width(380)
            ),
            Column(
                22,
                Row(14, Enumerable.Range(1, 5).Select(n => TabButton($"tab{n}", $"EMPLOYEE_NAME_{n}"))),
                Scroll("svShelves", Row(18, [.. Enumerable.Range(1, 4).Select(Shelf), Locked(), Locked()])).Grow(),
                Row(24, TextBox("inputName").Grow(), CheckBox("tglOpen", "EMPLOYEE_NAME_1"), Chip("gem", "tvPrice"))
            )
        );

    /// <summary>
    /// The product number picks both the name and the picture. The names pbStock, tvStock and
    /// tvPrice are the ones that the test looks up.
    /// </summary>
    private static Node Shelf(int product) =>
        Column(
                12,
                Caption($"PRODUCT_NAME_{product}", Theme.Strong),
                Portrait("imgProduct", 180, $"Image/Products/{product}").Grow(),
                Bar("pbStock", Theme.Go, "tvStock"),
                PriceButton("btnPrice", Theme.Info, "money", "tvPrice"),
                RaisedButton("btnBuy", Theme.Go, Text("tvBuy", Theme.Loud, "Satın Al"), Badge("badge"))
            )
            .On(Theme.Tile)
            .Pad(20)
            .Width(280);

    /// <summary>
    /// Has no stock bar or price, so the loops of the test pass it by.
    /// </summary>
    private static Node Locked() =>
        Column(16, Icon("lock", 120), Text("tvLevel", Theme.Faint, "3. Seviye"))
            .Justify(Align.Center)
            .On(Theme.EmptyTile)
            .Width(280);
}
