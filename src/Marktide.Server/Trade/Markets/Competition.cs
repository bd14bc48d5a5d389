namespace Marktide.Server.Trade.Markets;

/// <summary>The other shops that sell a shelf's product, as they stood when the shelf was last compared with them.</summary>
public sealed record Competition(int Rivals, int LowestPrice, int AverageQuality)
{
    public static readonly Competition None = new(0, int.MaxValue, 0);

    internal static Competition Of(List<Offer> rivals) =>
        rivals is []
            ? None
            : new(rivals.Count, rivals.Min(rival => rival.UnitPrice), (int)rivals.Average(rival => rival.Quality));
}
