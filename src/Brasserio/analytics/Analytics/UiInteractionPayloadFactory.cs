/*
 * Turns UI enums into text payloads. The go-back and confirm methods wrap their reason in a
 * one-entry context and pass through the general method, so its check for None covers them too.
 */
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Analytics;

public sealed class UiInteractionPayloadFactory(ILogger logger) : IUiInteractionPayloadFactory
{
    /// <summary>
    /// Both button methods store their reason under this key, so changing it changes the data of
    /// both.
    /// </summary>
    public const string ReasonKey = "Reason";

    public UiInteractionPayload? CreateInteractionPayload(UiInteractionParentElementType parentElementType, UiInteractionElementType elementType,
        IReadOnlyDictionary<string, object?> context)
    {
        // Either None refuses the payload; the null returned is dropped by the event bus on
        // publishing.
        if (parentElementType == UiInteractionParentElementType.None || elementType == UiInteractionElementType.None)
        {
            logger.Error("Should never publish {0} with {1} or {2}.", nameof(UiInteractionPayload), UiInteractionParentElementType.None,
                UiInteractionElementType.None);
            return null;
        }
        // The context is kept by reference, so a caller must not change its dictionary afterwards.
        return new UiInteractionPayload(parentElementType.ToString(), elementType.ToString(), context);
    }

    public UiInteractionPayload? CreateGoBackButtonPayload(UiInteractionParentElementType parentElementType, UiInteractionElementType elementType,
        UiInteractionGoBackReason goBackReason) =>
        CreateInteractionPayload(parentElementType, elementType, new Dictionary<string, object?> { [ReasonKey] = goBackReason.ToString() });

    public UiInteractionPayload? CreateConfirmButtonPayload(UiInteractionParentElementType parentElementType, UiInteractionElementType elementType,
        UiInteractionConfirmReason confirmReason) =>
        CreateInteractionPayload(parentElementType, elementType, new Dictionary<string, object?> { [ReasonKey] = confirmReason.ToString() });
}
