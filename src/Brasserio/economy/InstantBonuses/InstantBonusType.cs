/*
 * Tells the instant bonuses apart; each IInstantBonusProvider reports its own value.
 */
namespace Brasserio.Features.InstantBonuses;

public enum InstantBonusType
{
    InstantCash = 0,
    InstantSunrise = 1,
    InstantCustomers = 2,
    InstantClean = 3,
}
