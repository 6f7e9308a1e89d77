using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.AdPlacements;

/// <summary>The free gems' unlock, which unlocks itself by the restaurant and its first entertainment room.</summary>
public interface IFreeGemShopAdPlacementUnlockModifier : IFeatureUnlockModifier;
