/*
 * Looks up a stat's boosts in one room, for BoostResolver to join with the global ones.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Boosts;

public interface IAreaBoostResolver
{
    IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect);
    IBoostFactorProvider GetDefault();
}
