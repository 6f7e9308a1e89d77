namespace Brasserio.Features.DataPlatform;

/// <summary>Where analytics payloads go that need no routing through the analytics service.</summary>
public interface IDataPlatformSdk
{
    void Publish(IDataPlatformPayload payload);
}
