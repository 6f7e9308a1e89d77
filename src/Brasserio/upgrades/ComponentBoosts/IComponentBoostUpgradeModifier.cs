/*
 * Joins a delivery's readable state with its start, skip and claim steps.
 */
using Brasserio.Features.Tiers;

namespace Brasserio.Features.ComponentBoosts;

public interface IComponentBoostUpgradeModifier : ITimedUpgradeModifier, IComponentBoostUpgradeProvider;
