/*
 * Combines the readable unlock condition with the ability to unlock.
 */
namespace Brasserio.Features.FeatureUnlocks;

public interface IUnlockableFeatureModifier : IUnlockableFeatureProvider, IFeatureUnlockModifier;
