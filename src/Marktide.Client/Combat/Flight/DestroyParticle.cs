/*
 * Plays a puff once where a unit ends, then clears it away or leaves a tower's wreck. Instantiate
 * places the node and sets its flags, OnCreated readies a SheetPlayer, and OnFrame steps it until
 * Finish picks the ending from those flags.
 */
namespace Marktide.Client.Combat;

/// <summary>The puff of a unit's end. A tower's leaves its wreck behind.</summary>
public sealed class DestroyParticle : NetworkComponent
{
    public const string TEMPLATE = "3d/Battle/DestroyParticle";
    public const string PUFF = "Textures/Units/BattleEffects/puff_effect";
    public const string WRECK = "Textures/Units/BattleEffects/tower_wreck";

    /// <summary>How wide and high the puff and the wreck stand, in world units.</summary>
    public const float SIZE = 3;

    public required WorldSprite destroyAnimationRenderer;
    public required WorldSprite destroyedRenderer;
    public float fps = 24;

    private SheetPlayer _player = null!;
    private bool mIsLocal;
    private bool mIsTower;

    public static DestroyParticle Instantiate(Vector3 position, bool isTower, bool isLocal)
    {
        // A local puff, or one made outside a room, goes on this client's stage only; otherwise it
        // is made through the network. A missing or zero view id also counts as local, so that
        // Finish destroys the node directly.
        var node =
            isLocal || !RoomClient.IsInRoom
                ? Stage.Add(Templates.Require(TEMPLATE).Build())
                : NetworkObjects.Instantiate(TEMPLATE, position, Quaternion.Identity);
        node.Position = position;
        var particle = node.Require<DestroyParticle>();
        (particle.mIsLocal, particle.mIsTower) = (isLocal || node.Get<NetworkView>()?.ViewId is null or 0, isTower);
        return particle;
    }

    protected override void OnCreated()
    {
        var puff = Resources.Sprites(PUFF);
        _player = new SheetPlayer(puff, fps);
        // Named, so that the first picture's painting has the others baked ahead rather than one a frame.
        destroyAnimationRenderer.Sheet = puff;
        destroyAnimationRenderer.Sprite = _player.Current;
        destroyedRenderer.Node.Active = false;
    }

    protected override void OnFrame()
    {
        // A tower's node outlives its puff, so without this check Finish would run again on each
        // later frame.
        if (_player.IsFinished)
            return;
        if (_player.Step())
            destroyAnimationRenderer.Sprite = _player.Current;
        // Step returns false on the step that ends the sheet, so the end has to be asked for
        // separately.
        if (_player.IsFinished)
            Finish();
    }

    private void Finish()
    {
        if (mIsTower)
        {
            destroyAnimationRenderer.Node.Active = false;
            destroyedRenderer.Sprite = Resources.Sprite(WRECK);
            destroyedRenderer.Size = new Vector2(3);
            destroyedRenderer.Node.Active = true;
        }
        else if (mIsLocal)
        {
            Node.Destroy();
        }
        else if (View is { IsMine: true } view)
        {
            NetworkObjects.Destroy(view);
        }
    }
}
