/*
 * Groups boosts for the catalogue; importers cast table numbers to these values.
 */
namespace Brasserio.Features.ComponentBoosts;

public enum ComponentBoostCategory
{
    None = 0,
    Furniture = 1,
    BigElectronics = 2,
    SmallElectronics = 3,
    FoodAndDrinks = 4,
    Decorations = 5,
}
