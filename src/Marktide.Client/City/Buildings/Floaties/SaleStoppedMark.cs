namespace Marktide.Client.City;

/// <summary>Shows over a shop whose sales have stopped.</summary>
public sealed class SaleStoppedMark : BaseController;
