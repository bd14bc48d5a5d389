/*
 * Counts frames up to spritePerFrame, then puts the next sprite of the sheet into the Image on its
 * node.
 */
namespace Marktide.Client.Ui;

/// <summary>Flips an interface picture through a sheet, one picture every few frames.</summary>
public sealed class ImageAnimation : Component
{
    public Sprite[] sprites = [];
    public int spritePerFrame = 6;
    public bool loop;
    public bool destroyOnEnd;

    private Image? image;
    private int index;
    private int frame;

    protected override void OnCreated() => image = Node.Get<Image>();

    protected override void OnFrame()
    {
        // Without loop, index stops at the sheet's length and the last picture stays.
        if (image == null || (!loop && index >= sprites.Length))
            return;
        // With the default of 6, the first picture is set on the sixth frame.
        if (++frame < spritePerFrame)
            return;
        frame = 0;
        if (index < sprites.Length)
            image.Sprite = sprites[index];
        index++;
        if (index < sprites.Length || !loop)
            return;
        index = 0;
        if (destroyOnEnd)
            Node.Destroy();
    }
}
