namespace Marktide.Assets.Town.Kit;

/// <summary>Draws a trade's sign in a square of 100 units around the origin.</summary>
internal delegate void Emblem(Pen pen);
