namespace Brasserio.Features.DataPlatform;

/// <summary>An analytics payload; the event pipeline publishes it under its event name.</summary>
public interface IDataPlatformPayload
{
    string GetEventName();
}
