/*
 * Carries attribution data as one string in an "Attribution" event.
 */
namespace Brasserio.Features.DataPlatform;

public sealed record AttributionPayload(string AttributionData) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.Attribution);
}
