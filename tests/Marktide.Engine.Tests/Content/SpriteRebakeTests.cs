/*
 * Checks when a Sprite paints a new bake and when it makes do with one it has, by blocking or
 * counting the calls of its paint callback. Bakes asked for through BakeSoon or BakeAhead may
 * finish on another thread, so the tests wait for them with a time limit and count with
 * Interlocked.
 */
namespace Marktide.Engine.Tests.Content;

public class SpriteRebakeTests
{
    [Fact]
    public void ANearbySizeStandsInUntilTheRightOneIsBaked()
    {
        using var mayPaint = new ManualResetEventSlim(true);
        var sprite = new Sprite("slow", new(100), _ => mayPaint.Wait(TimeSpan.FromSeconds(10)));
        var first = sprite.BakeSoon(1);
        // From here the painter blocks, so the bake at scale 2 cannot finish and the next call has
        // only the first one to give.
        mayPaint.Reset();

        Assert.Same(first, sprite.BakeSoon(2));

        mayPaint.Set();
        Assert.True(SpinWait.SpinUntil(() => sprite.BakeSoon(2).Width == 200, TimeSpan.FromSeconds(10)));
    }

    // Scale 1 bakes 100 pixels wide; 1.3 falls on the next step up, 141 pixels.
    [Theory]
    [InlineData(1.3f, 1f, false)]
    [InlineData(1f, 1.3f, true)]
    public void ABakeOneStepFinerStandsInForGoodButOneCoarserIsRebaked(float baked, float shown, bool isRebaked)
    {
        var paintings = 0;
        var sprite = new Sprite("counted", new(100), _ => Interlocked.Increment(ref paintings));
        var first = sprite.Bake(baked);

        Assert.Same(first, sprite.BakeSoon(shown));
        sprite.BakeAhead(shown);

        if (isRebaked)
            Assert.True(SpinWait.SpinUntil(() => sprite.IsBakedAt(shown), TimeSpan.FromSeconds(10)));
        else
            Thread.Sleep(100);
        // The pause above gives an unwanted bake time to show itself. The count is 2 where 100
        // pixels had to serve for 141, and stays 1 where 141 serve for 100.
        Assert.Equal(isRebaked ? 2 : 1, Volatile.Read(ref paintings));
    }

    [Fact]
    public async Task BakingAllAheadLeavesEachPictureReadyAtItsSizeAndBakesNothingTwice()
    {
        var paintings = 0;
        var sprites = Enumerable
            .Range(0, 12)
            .Select(i => new Sprite($"frame {i}", new(40), _ => Interlocked.Increment(ref paintings)))
            .ToList();
        // Even sprites are wanted at 20 pixels and odd ones at 80, so a bake at one common scale
        // would fail the checks.
        var pictures = sprites.Select((sprite, i) => (sprite, i % 2 == 0 ? 0.5f : 2f)).ToList();

        // The flag is static, so it must be put back even if a bake throws, or later tests would
        // run with it set.
        Screen.IsWindow = true;
        try
        {
            // Each picture is asked for twice within one call and once more in a second, yet
            // twelve sprites may cost only twelve paintings.
            await Sprite.BakeAllAhead([.. pictures, .. pictures]);
            await Sprite.BakeAllAhead(pictures);
        }
        finally
        {
            Screen.IsWindow = false;
        }

        Assert.All(pictures, picture => Assert.True(picture.sprite.IsBakedAt(picture.Item2)));
        Assert.All(pictures, picture => Assert.Equal(40 * picture.Item2, picture.sprite.BakeSoon(picture.Item2).Width));
        Assert.Equal(sprites.Count, paintings);
    }
}
