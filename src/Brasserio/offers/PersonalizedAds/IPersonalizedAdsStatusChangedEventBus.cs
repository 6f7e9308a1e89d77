using Brasserio.Features.Analytics;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.PersonalizedAds;

/// <summary>One event per change of the personalised-ads consent.</summary>
public interface IPersonalizedAdsStatusChangedEventBus : IDedicatedEventBus<PrivacyStateChangedPayload>;
