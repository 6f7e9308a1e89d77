/*
 * Joins the skip's readable state and the bonus actions in one contract, with no members of its
 * own.
 */
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.TimeSkip;

public interface IInstantTimeSkipModifier : IInstantTimeSkipProvider, IInstantBonusModifier
{
}
