namespace Brasserio.Packages.Dispatching;

/// <summary>A bus of one event type: synchronous, in subscription order, without replay.</summary>
public interface IDedicatedEventBus<T> : IDedicatedEventSource<T>
{
    void Publish(T eventPayload);
}
