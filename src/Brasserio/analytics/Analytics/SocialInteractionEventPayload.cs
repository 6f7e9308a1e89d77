/*
 * Pairs a social action's name with its own details, under the shared "SocialInteraction" event
 * name.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

public sealed record SocialInteractionEventPayload(string InteractionType, IReadOnlyDictionary<string, object?> Context) : IDataPlatformPayload
{
    public string GetEventName() => "SocialInteraction";
}
