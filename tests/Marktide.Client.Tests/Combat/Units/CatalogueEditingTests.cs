/*
 * Covers adding, duplicating, removing and looking up entries in the item and sprite catalogues.
 * New ids are drawn at random from a catalogue's range, 1000 to 9998 for items and 100 to 998 for
 * sprites, and must not repeat. Removal and duplication take a position that counts from 1, while
 * the lists themselves count from 0.
 */
namespace Marktide.Client.Tests.Combat.Units;

// The authors' editing of the two catalogues: fresh ids in each one's range, positions counted from 1.
public class CatalogueEditingTests
{
    [Fact]
    public void NewEntriesTakeFreeIdsInTheirRangeAndRemovalCountsFromOne()
    {
        // A fixed seed makes the drawn ids the same on each run, so a failure can be repeated.
        Chance.Seed(7);
        var items = new ItemsCollection();
        for (var i = 0; i < 50; i++)
            items.AddNewItem();
        Assert.All(items.list, item => Assert.InRange(item.id, 1000, 9998));
        Assert.Equal(50, items.list.Select(item => item.id).Distinct().Count());
        Assert.All(items.list, item => Assert.Equal("New Item", item.name));
        var second = items.list[1];
        // Position 1 is the first entry, so the former second one moves up to index 0.
        items.RemoveItem(1);
        Assert.Same(second, items.list[0]);

        var sprites = new SpriteCollection();
        sprites.AddNewSprite();
        var sprite = sprites.list[0];
        Assert.InRange(sprite.id, 100, 998);
        Assert.All(sprite.GetFacings(), facing => Assert.Equal(sprite.id, facing.parentId));
        Assert.Same(sprite, sprites.GetSprite(sprite.id));
        // Asks for an id that is surely absent: the neighbour of the sole sprite's id, wrapping
        // from 998 to 100 to stay in range.
        Assert.Null(sprites.GetSprite(sprite.id + 1 > 998 ? 100 : sprite.id + 1));
        sprites.RemoveSprite(1);
        Assert.Empty(sprites.list);
    }

    [Fact]
    public void TheLastFreeIdIsFoundAndAFullCatalogueSaysSo()
    {
        var sprites = new SpriteCollection();
        // 899 ids from 100 run up to 998, the whole range. Leaving out 555 makes it the one free
        // id, which random draws alone might miss for a long time.
        sprites.list.AddRange(
            Enumerable.Range(100, 899).Where(id => id != 555).Select(id => new SpriteCollection.SpriteData { id = id })
        );
        Assert.Equal(555, sprites._GetUnusedId());
        sprites.list.Add(new() { id = 555 });
        // With no id left the search must end in an exception and not go on drawing forever.
        Assert.Throws<InvalidOperationException>(() => sprites._GetUnusedId());
    }

    [Fact]
    public void ADuplicateSharesTheSheetsUnderAFreshIdAndAnItemListsASpriteOnce()
    {
        var sprites = new SpriteCollection();
        var original = new SpriteCollection.SpriteData
        {
            id = 100,
            name = "Walk",
            gridSize = 3,
            renderingLayer = Common.RenderingLayer.SHADOW,
            renderingOrder = 2,
            isStaticDirection = true,
        };
        sprites.list.Add(original);
        sprites.Duplicate(1);
        var copy = sprites.list[1];
        Assert.NotEqual(original.id, copy.id);
        Assert.Equal(
            ("Walk-Copy", 3, Common.RenderingLayer.SHADOW, 2),
            (copy.name, copy.gridSize, copy.renderingLayer, copy.renderingOrder)
        );
        // The facings are compared element by element, since the copy points at the same sheets
        // although its own id is new.
        Assert.Equal(original.GetFacings(), copy.GetFacings());

        var item = new ItemsCollection.ItemData();
        item.AddSprite(original, Common.State.ATTACK);
        // Adding the same sprite again for a state changes nothing, and the second removal below
        // is likewise harmless.
        item.AddSprite(original, Common.State.ATTACK);
        Assert.Equal([100], item.attackSprites);
        Assert.Empty(item.idleSprites);
        item.RemoveSprite(original, Common.State.ATTACK);
        item.RemoveSprite(original, Common.State.ATTACK);
        Assert.Empty(item.attackSprites);
    }
}
