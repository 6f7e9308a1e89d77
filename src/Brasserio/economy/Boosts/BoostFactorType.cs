/*
 * Splits boosts into two groups, which BoostableValue combines separately before joining them.
 */
namespace Brasserio.Features.Boosts;

public enum BoostFactorType
{
    Permanent = 0,
    Temporary = 1,
}
