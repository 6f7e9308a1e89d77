namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Keeps the most recent payloads of this run on the machine, where no analytics backend is reachable; the oldest go
/// first, so a long session does not grow without end.
/// </summary>
public sealed class LocalDataPlatformSdk : IDataPlatformSdk
{
    public const int Capacity = 256;

    private readonly Queue<IDataPlatformPayload> _published = new();
    private readonly Lock _gate = new();

    /// <summary>The kept payloads, oldest first.</summary>
    public IReadOnlyList<IDataPlatformPayload> Published
    {
        get { lock (_gate) return _published.ToArray(); }
    }

    public void Publish(IDataPlatformPayload payload)
    {
        lock (_gate)
        {
            if (_published.Count == Capacity) _published.Dequeue();
            _published.Enqueue(payload);
        }
    }
}
