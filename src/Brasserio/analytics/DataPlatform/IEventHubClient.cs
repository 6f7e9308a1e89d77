using R3;

namespace Brasserio.Features.DataPlatform;

public interface IEventHubClient : IDisposable
{
    /// <summary>The endpoint is valid and the device online.</summary>
    ReadOnlyReactiveProperty<bool> Available { get; }

    /// <summary>Posts one batch, retrying as the policy says; yields the answer once on delivery, or fails.</summary>
    Observable<string> SendMessages(string batchId, IReadOnlyCollection<EventDto> events);
}
