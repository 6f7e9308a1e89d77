using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.EventFestivals;

/// <summary>The festival feature's unlock, which unlocks itself once its restaurant has the stars.</summary>
public interface IEventFestivalFeatureUnlockModifier : IFeatureUnlockModifier;
