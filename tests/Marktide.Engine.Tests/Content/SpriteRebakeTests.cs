using Marktide.Engine.Content;

namespace Marktide.Engine.Tests.Content;

public class SpriteRebakeTests
{
    [Fact]
    public void ANearbySizeStandsInUntilTheRightOneIsBaked()
    {
        using var mayPaint = new ManualResetEventSlim(true);
        var sprite = new Sprite("slow", new(100), _ => mayPaint.Wait(TimeSpan.FromSeconds(10)));
        var first = sprite.BakeSoon(1);
        mayPaint.Reset();

        Assert.Same(first, sprite.BakeSoon(2));

        mayPaint.Set();
        Assert.True(SpinWait.SpinUntil(() => sprite.BakeSoon(2).Width == 200, TimeSpan.FromSeconds(10)));
    }
}
