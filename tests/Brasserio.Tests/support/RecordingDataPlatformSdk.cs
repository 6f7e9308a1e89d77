/*
 * All overloads add to one list in call order, whichever way the event was published.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Tests.Support;

/// <summary>Keeps what a scope without the pipeline publishes.</summary>
public sealed class RecordingDataPlatformSdk : IDataPlatformSdk
{
    public List<(string Name, object? Payload)> Published { get; } = [];

    /// <summary>
    /// A typed payload supplies its own event name; the other overloads take it from the caller. A
    /// dictionary is kept by reference, so later changes to it show in Published.
    /// </summary>
    public void Publish(IDataPlatformPayload payload) => Published.Add((payload.GetEventName(), payload));
    public void Publish(string eventName, IDictionary<string, object> payload) => Published.Add((eventName, payload));
    public void Publish(string eventName, object payload) => Published.Add((eventName, payload));
}
