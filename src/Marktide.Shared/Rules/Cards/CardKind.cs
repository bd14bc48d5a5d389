namespace Marktide.Shared.Rules.Cards;

/// <summary>
/// A card kind's own facts, beside its rules in the configuration: the unit that its card sends, the art of its card
/// (a figure or an emblem, by the name that the pictures give it, on a backdrop colour) and its unit's sounds, by
/// their names in the client's sound list. Its rarity is the configuration's; whether it is a spell, its name and its
/// priority follow from its type.
/// </summary>
public sealed record CardKind(
    BattleCardType Type,
    BattleItemSpriteId Unit,
    string Art,
    uint Backdrop,
    CardSounds Sounds
)
{
    /// <summary>A kind that the arena deals, with its rules in the configuration; the others show as coming soon.</summary>
    public bool IsOffered => Type.IsArenaCard() && Type.GetBattleCardConfig() != null;
}

/// <summary>What a card's unit sounds like as it strikes, walks and is set down.</summary>
public readonly record struct CardSounds(string Attack, string Walk, string Spawn)
{
    public static readonly CardSounds Silent = new("NONE", "NONE", "NONE");
}
