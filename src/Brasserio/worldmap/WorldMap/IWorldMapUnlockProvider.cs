using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.WorldMap;

/// <summary>Whether the world map can be opened yet.</summary>
public interface IWorldMapUnlockProvider : IFeatureUnlockProvider;
