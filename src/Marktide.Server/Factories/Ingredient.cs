/*
 * Pairs a material with the amount used per unit made.
 */
namespace Marktide.Server.Factories;

public sealed record Ingredient(int MaterialId, int Amount);
