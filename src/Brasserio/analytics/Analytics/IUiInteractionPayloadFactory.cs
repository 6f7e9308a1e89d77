namespace Brasserio.Features.Analytics;

/// <summary>Builds the interface payloads; null, with the reason logged, when the parent or the element is None.</summary>
public interface IUiInteractionPayloadFactory
{
    UiInteractionPayload? CreateInteractionPayload(UiInteractionParentElementType parentElementType, UiInteractionElementType elementType,
        IReadOnlyDictionary<string, object?> context);

    UiInteractionPayload? CreateGoBackButtonPayload(UiInteractionParentElementType parentElementType, UiInteractionElementType elementType,
        UiInteractionGoBackReason goBackReason);

    UiInteractionPayload? CreateConfirmButtonPayload(UiInteractionParentElementType parentElementType, UiInteractionElementType elementType,
        UiInteractionConfirmReason confirmReason);
}
