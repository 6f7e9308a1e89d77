/*
 * Joins the instant clean's read and command sides in one type.
 */
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.InstantClean;

public interface IInstantCleanModifier : IInstantCleanProvider, IInstantBonusModifier
{
}
