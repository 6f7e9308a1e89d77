/*
 * Gives the instant clean's read side its own type.
 */
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.InstantClean;

public interface IInstantCleanProvider : IInstantBonusProvider
{
}
