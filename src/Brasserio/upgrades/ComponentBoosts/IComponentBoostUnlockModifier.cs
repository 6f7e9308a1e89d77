/*
 * Joins a category's unlock details with the general unlock modifier.
 */
using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.ComponentBoosts;

public interface IComponentBoostUnlockModifier : IComponentBoostUnlockProvider, IFeatureUnlockModifier;
