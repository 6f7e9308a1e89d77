using Brasserio.Features.Analytics;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.PersonalizedAds;

/// <summary>One event per change of the personalised-ads consent.</summary>
public interface IPersonalizedAdsStatusChangedEventBus : IDedicatedEventBus<PrivacyStateChangedPayload>
{
    /// <summary>The tracking regulation's payload of the state, with the trigger's context.</summary>
    PrivacyStateChangedPayload CreateEvent(string state, PanelTriggerReason triggerReason, int panelShownAmount);
}
