using System.Text.Json;
using Brasserio.Packages.Logging;
using Brasserio.Services.Device;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Wraps each published payload in its envelope, numbers it and hands it to the queue, on the caller's thread. A
/// payload that cannot be written as JSON is logged and dropped here, so it can never stall the cache behind it.
/// </summary>
public sealed class DataPlatformSdk : IDataPlatformSdk
{
    private readonly IMetadataModel _metadata;
    private readonly IEventQueue _queue;
    private readonly EventSequenceNumber _sequence;
    private readonly ILogger _logger;
    private readonly bool _logEnvelopes;
    private readonly Lock _lock = new();
    private readonly List<(string Name, int Count)> _published = [];

    public DataPlatformSdk(IMetadataModel metadata, IEventQueue queue, EventSequenceNumber sequence, ILogger logger, IDebugService debug)
    {
        _metadata = metadata;
        _queue = queue;
        _sequence = sequence;
        _logger = logger;
        _logEnvelopes = debug.IsDebug;
    }

    /// <summary>The event names published in this run, in the order each first came, with how often.</summary>
    public IReadOnlyList<(string Name, int Count)> PublishedEventNames
    {
        get
        {
            lock (_lock) return _published.ToArray();
        }
    }

    public void Publish(IDataPlatformPayload payload)
    {
        if (payload is null)
        {
            _logger.Error("[DataPlatform] an event without a payload was published and is dropped");
            return;
        }
        Enqueue(payload.GetEventName(), payload);
    }

    public void Publish(string eventName, IDictionary<string, object> payload) => Enqueue(eventName, payload);

    public void Publish(string eventName, object payload) => Enqueue(eventName, payload);

    private void Enqueue(string eventName, object? payload)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            _logger.Error("[DataPlatform] an event without a name was published and is dropped");
            return;
        }
        // A store receipt is a credential: it must not sit in the event cache on disk.
        if (payload is IapPurchasePayload { ReceiptRaw: not null } purchase) payload = purchase with { ReceiptRaw = null };
        if (!IsWritable(eventName, payload)) return;
        EventDto envelope;
        // One at a time, so the queue holds the envelopes in the order of their numbers.
        lock (_lock)
        {
            envelope = new EventDto(eventName, payload);
            _metadata.Populate(envelope);
            envelope.SequenceNumber = _sequence.Next();
            _queue.Enqueue(envelope);
            Count(eventName);
        }
        if (_logEnvelopes) _logger.Debug("[DataPlatform] published {0}", envelope);
    }

    private bool IsWritable(string eventName, object? payload)
    {
        if (payload is null) return true;
        try
        {
            EventJson.SerializePayload(payload);
            return true;
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or JsonException or ArgumentException)
        {
            _logger.Error("[DataPlatform] the payload of the {0} event cannot be written as JSON and is dropped: {1}", eventName, e.Message);
            return false;
        }
    }

    private void Count(string eventName)
    {
        for (var i = 0; i < _published.Count; i++)
        {
            if (_published[i].Name != eventName) continue;
            _published[i] = (eventName, _published[i].Count + 1);
            return;
        }
        _published.Add((eventName, 1));
    }
}
