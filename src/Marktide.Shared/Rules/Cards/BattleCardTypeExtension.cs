namespace Marktide.Shared.Rules.Cards;

/// <summary>What a card's type alone decides. The client adds names, sounds and pictures.</summary>
public static class BattleCardTypeExtension
{
    public static BattleCardConfig? GetBattleCardConfig(this BattleCardType type) =>
        Config.Deserialize().GetBattleCardConfig(type);

    /// <summary>The kind's unit, art and sounds; none for a type that the game does not show.</summary>
    public static CardKind? GetCardKind(this BattleCardType type) => Config.Deserialize().GetCardKind(type);

    public static bool IsSpell(this BattleCardType type) => type is BattleCardType.HeavyRain or BattleCardType.Flood;

    public static bool IsArenaCard(this BattleCardType type) =>
        type is >= BattleCardType.FatDamon and not BattleCardType.Customer;

    public static bool IsSabotageCard(this BattleCardType type) =>
        type is BattleCardType.Skinnies or BattleCardType.Tramps;

    public static int GetMass(this BattleCardType type) => type == BattleCardType.FatDamon ? 1000 : 1;

    public static float GetPriority(this BattleCardType type) =>
        type switch
        {
            BattleCardType.FatDamon => 1f,
            BattleCardType.Stone or BattleCardType.CaptainVlad => 0.5f,
            >= BattleCardType.Molotov and <= BattleCardType.Trigger => 0.0005f,
            _ => 0.5f,
        };
}
