/*
 * Names the two screen shapes; BaseUtilityController counts a square screen as Landscape.
 */
namespace Marktide.Client;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
