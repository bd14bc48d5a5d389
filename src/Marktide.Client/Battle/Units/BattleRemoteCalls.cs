namespace Marktide.Client.Battle;

/// <summary>The names of the remote calls that keep the two copies of a battle object in step.</summary>
public static class BattleRemoteCalls
{
    public const string RENDER_STATE = "OnRenderStateChanged";
    public const string DIRECTION = "OnDirectionChanged";
    public const string TARGET = "OnTargetChanged";
    public const string HEALTH = "OnHealthChanged";
    public const string AREA_HEALTH = BattleRules.GateHealthCall;
    public const string SPRITE_FRAME = "OnSpriteFrameChanged";
}
