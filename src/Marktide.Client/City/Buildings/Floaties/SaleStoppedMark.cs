using Marktide.Client.Frame.Controllers;

namespace Marktide.Client.City.Buildings.Floaties;

/// <summary>Shows over a shop whose sales have stopped.</summary>
public sealed class SaleStoppedMark : BaseController;
