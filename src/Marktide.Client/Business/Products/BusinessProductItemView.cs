/*
 * Builds the product tile and writes its picture, background and animator straight into the fields
 * of BusinessProductItemLayout, which therefore looks nothing up by name.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Business;

internal static class BusinessProductItemView
{
    public const string PATH = "Gui/Central/BusinessProductItemLayout";
    private const float SIZE = 120;

    [Template(PATH)]
    internal static Node Build()
    {
        var tile = new BusinessProductItemLayout();
        var product = Picture("imgPoduct").Out(out tile.imgProduct);
        // The picture is scaled by 1 + 0.05 sin(phase × τ): phase 0.25 gives 1.05 and 0.75 gives
        // 0.95, while 0 and 1 both give 1, so the ends meet without a jump.
        product
            .With(
                new Animator { InitialState = "Idle" }.Loop(
                    "Idle",
                    2.4f,
                    phase =>
                        product.LocalScale = new Vector3(
                            1 + 0.05f * MathF.Sin(phase * MathF.Tau),
                            1 + 0.05f * MathF.Sin(phase * MathF.Tau),
                            1
                        )
                )
            )
            .Out(out tile.mAnimator);
        return Stack(product)
            .On(Theme.Tile)
            .Out(out tile.imgBg)
            .Size(SIZE)
            .Pad(16)
            .Named("BusinessProductItemLayout")
            .With(tile);
    }
}
