namespace Marktide.Client.Meta;

/// <summary>A card's description, on the card information's second page, which may be filled before it is shown.</summary>
public sealed class DescLayout : BaseBehavior
{
    private Label? tvDesc;

    public void SetCardDesc(BattleCard card) =>
        (tvDesc ??= Node.Require<Label>("tvDesc")).Text = card.name + " description";
}
