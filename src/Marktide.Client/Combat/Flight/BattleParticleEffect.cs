/*
 * Plays a landing effect's sheet once and then removes it. Instantiate makes the node, either on
 * this client alone or through the room, and picks the sheet; OnFrame steps the player and clears
 * the node after the last frame.
 */
namespace Marktide.Client.Combat;

/// <summary>A one-shot picture sheet where a bullet lands.</summary>
public sealed class BattleParticleEffect : NetworkComponent
{
    public const string TEMPLATE = "3d/Battle/BattleParticleEffect";

    public required WorldSprite animationRenderer;

    private SheetPlayer? _player;
    private bool mIsLocal;

    public static BattleParticleEffect Instantiate(Vector3 position, BattleParticleEffectType effectType, bool isLocal)
    {
        // Outside a room even an effect not asked to be local is built on the stage.
        var node =
            isLocal || !RoomClient.IsInRoom
                ? Stage.Add(Templates.Require(TEMPLATE).Build())
                : NetworkObjects.Instantiate(TEMPLATE, position, Quaternion.Identity);
        node.Position = position;
        var effect = node.Require<BattleParticleEffect>();
        // A missing view or a ViewId of 0 also counts as local, since the removal in OnFrame
        // depends on this flag.
        effect.mIsLocal = isLocal || node.Get<NetworkView>()?.ViewId is null or 0;
        effect.SetEffectType(effectType);
        return effect;
    }

    private void SetEffectType(BattleParticleEffectType type)
    {
        var path = type.GetAnimationPath();
        _player = new SheetPlayer(path == "" ? [] : Resources.Sprites(path), type.GetFPS());
        animationRenderer.Sheet = path == "" ? [] : Resources.Sprites(path);
        animationRenderer.Sprite = _player.Current;
        animationRenderer.Size = type.GetSpriteSize();
    }

    protected override void OnFrame()
    {
        if (_player is not { IsFinished: false } player)
            return;
        if (player.Step())
            animationRenderer.Sprite = player.Current;
        if (!player.IsFinished)
            return;
        // A networked effect is removed only by the client that owns its view.
        if (mIsLocal)
            Node.Destroy();
        else if (View is { IsMine: true } view)
            NetworkObjects.Destroy(view);
    }
}
