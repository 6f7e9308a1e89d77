using Brasserio.Features.Analytics;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.PersonalizedAds;

public sealed class PersonalizedAdsStatusChangedEventBus : AbstractScopedEventBus<PrivacyStateChangedPayload>, IPersonalizedAdsStatusChangedEventBus;
