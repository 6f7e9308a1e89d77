/*
 * Ranks the managers; a chest draw tries the rarities in ascending order.
 */
namespace Brasserio.Features.Managers;

public enum ManagerRarity
{
    Junior = 0,
    Senior = 1,
    Executive = 2,
}
