/*
 * Holds the screen, the element and extra details as text and key-value pairs for "UiInteraction"
 * events.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

public sealed record UiInteractionPayload(string ParentElement, string UserInteractionElement, IReadOnlyDictionary<string, object?> Context)
    : IDataPlatformPayload
{
    public string GetEventName() => "UiInteraction";
}
