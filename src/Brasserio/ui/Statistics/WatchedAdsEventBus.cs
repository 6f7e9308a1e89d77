using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Statistics;

/// <summary>Lives in the game-root scope, so the analytics bridges hear milestones of every restaurant.</summary>
public sealed class WatchedAdsEventBus : AbstractScopedEventBus<WatchedAdsEventType>, IWatchedAdsEventBus;
