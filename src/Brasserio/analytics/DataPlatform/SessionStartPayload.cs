/*
 * Carries no data: the event name is the whole message.
 */
namespace Brasserio.Features.DataPlatform;

public sealed record SessionStartPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.SessionStart);
}
