/*
 * Stands in for an area's milestone collection with one that is always empty; its factory ignores
 * both arguments.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Income.Milestones;

/// <summary>An area without milestones, for fixtures that do not look at them.</summary>
public sealed class EmptyMilestones : IMilestoneCollectionProvider
{
    /// <summary>
    /// An empty array rather than null, so callers can loop over it without a check.
    /// </summary>
    public IMilestoneModifier[] Milestones => [];

    public sealed class Factory : IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider>
    {
        /// <summary>
        /// Neither reads nor writes the persistence, so milestone records stay untouched.
        /// </summary>
        public IMilestoneCollectionProvider Create(IMilestoneCollectionPersistence persistence, IAreaUpgradeableComponentsCollectionProvider area) => new EmptyMilestones();
    }
}
