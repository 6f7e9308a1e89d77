namespace Brasserio.Features.DataPlatform;

/// <summary>The one entry point of analytics events: wraps each in its envelope and queues it. It never blocks on the network and reports nothing back.</summary>
public interface IDataPlatformSdk
{
    void Publish(IDataPlatformPayload payload);

    void Publish(string eventName, IDictionary<string, object> payload);

    void Publish(string eventName, object payload);
}
