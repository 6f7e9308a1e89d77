/*
 * Numbers the areas of a restaurant; AreaTypeExtensions relies on the values running without gaps
 * from 1 to 13.
 */
namespace Brasserio.Features.Rooms;

public enum AreaType
{
    Dining = 1,
    Cleaning = 2,
    Kitchen = 3,
    Parking = 4,
    Lobby = 5,
    Power = 6,
    Office = 7,
    Bathroom = 8,
    Entertainment1 = 9,
    Entertainment2 = 10,
    Entertainment3 = 11,
    Entertainment4 = 12,
    Delivery = 13,
}
