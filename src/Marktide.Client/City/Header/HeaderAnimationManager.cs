namespace Marktide.Client.City.Header;

/// <summary>Flies icons between a point of the screen and a counter of the header.</summary>
public sealed class HeaderAnimationManager : Component
{
    public void Animate(HeaderAnimationTargetType type, Vector3 sourcePosition, int amount, bool isReverse)
    {
        var (picture, counter) = type switch
        {
            HeaderAnimationTargetType.MONEY => ("money", "MoneyBar"),
            HeaderAnimationTargetType.TOKEN => ("token", "TokenBar"),
            _ => ("gem", "DiamondBar"),
        };
        var target = Map2dActivity.sInstance.RequireNode(counter).Position;
        var (from, to) = isReverse ? (target, sourcePosition) : (sourcePosition, target);
        Fly(picture, from, to, amount);
    }

    /// <summary>Customers walk into a shop: their icons fly between two points of a shop's own screen.</summary>
    public void AnimateCustomer(Vector3 from, Vector3 to, int amount) => Fly("customer", from, to, amount);

    private void Fly(string picture, Vector3 from, Vector3 to, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var icon = Icon(picture, 64).Centered();
            icon.SetParent(Node);
            icon.Position = from + Vector3.UnitX * Chance.Range(-60f, 60f);
            icon.MoveTo(to, Chance.Range(0.5f, 1f)).Eased(Ease.InQuad).OnComplete(icon.Destroy);
        }
    }
}
