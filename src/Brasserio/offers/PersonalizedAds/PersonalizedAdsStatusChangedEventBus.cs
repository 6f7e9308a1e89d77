/*
 * Builds the payload for a privacy state change, always under the IDFA regulation constant;
 * delivery to subscribers is inherited from the scoped event bus.
 */
using Brasserio.Features.Analytics;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.PersonalizedAds;

public sealed class PersonalizedAdsStatusChangedEventBus : AbstractScopedEventBus<PrivacyStateChangedPayload>, IPersonalizedAdsStatusChangedEventBus
{
    /// <summary>
    /// Only creates the payload; nothing is published here.
    /// </summary>
    public PrivacyStateChangedPayload CreateEvent(string state, PanelTriggerReason triggerReason, int panelShownAmount) =>
        new(PrivacyStateChangedPayload.Regulation_IDFA, state, new AutomaticTriggerContext(triggerReason.ToString(), panelShownAmount));
}
