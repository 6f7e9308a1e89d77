using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Statistics;

/// <summary>Announces each watched-ads milestone once, at the video that reaches it.</summary>
public interface IWatchedAdsEventBus : IDedicatedEventBus<WatchedAdsEventType>;
