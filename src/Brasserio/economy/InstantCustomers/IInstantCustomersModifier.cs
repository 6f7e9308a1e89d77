/*
 * Gives the instant customers' commands their own type, without adding members.
 */
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.InstantCustomers;

public interface IInstantCustomersModifier : IInstantBonusModifier
{
}
