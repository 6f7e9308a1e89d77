/*
 * Reports the player's clicks on the cloud-save screens to the UI event bus. Every public method
 * has the factory build a payload with CloudSave as its parent element, and passes the result
 * through Publish, the one place that touches the bus.
 */
using Brasserio.Features.Analytics;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveAnalyticsModel(IUiInteractionEventBus bus, IUiInteractionPayloadFactory payloads) : ICloudSaveAnalyticsProvider
{
    private static readonly IReadOnlyDictionary<string, object?> NoContext = new Dictionary<string, object?>();

    public void PublishEvent(UiInteractionElementType elementType) =>
        Publish(payloads.CreateInteractionPayload(UiInteractionParentElementType.CloudSave, elementType, NoContext));

    public void PublishGoBackButtonEvent(UiInteractionGoBackReason goBackReason) =>
        Publish(payloads.CreateGoBackButtonPayload(UiInteractionParentElementType.CloudSave, UiInteractionElementType.GoBackButton, goBackReason));

    public void PublishConfirmButtonEvent(UiInteractionConfirmReason confirmReason) =>
        Publish(payloads.CreateConfirmButtonPayload(UiInteractionParentElementType.CloudSave, UiInteractionElementType.ConfirmButton, confirmReason));

    private void Publish(UiInteractionPayload? payload)
    {
        // The factory may return null; the event is then dropped silently and the caller is not
        // told.
        if (payload is not null) bus.Publish(payload);
    }
}
