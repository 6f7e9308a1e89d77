using Brasserio.Features.Analytics;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>The cloud-save buttons the player pressed, as interface interactions of the cloud save.</summary>
public interface ICloudSaveAnalyticsProvider
{
    void PublishEvent(UiInteractionElementType elementType);
    void PublishGoBackButtonEvent(UiInteractionGoBackReason goBackReason);
    void PublishConfirmButtonEvent(UiInteractionConfirmReason confirmReason);
}
