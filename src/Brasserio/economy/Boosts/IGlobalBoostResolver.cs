/*
 * Looks up a stat's restaurant-wide boosts, which BoostResolver places before the room's.
 */
namespace Brasserio.Features.Boosts;

public interface IGlobalBoostResolver
{
    IBoostFactorProvider[] Get(BoostEffectType effect);
    IBoostFactorProvider GetDefault();
}
