using Brasserio.Engine.Preferences;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The installation's event counter: each published event takes the next number, across runs. Any thread may take
/// one; the store is not thread-safe, so the last number reaches it on the main thread, and at the latest when the
/// project scope ends.
/// </summary>
public sealed class EventSequenceNumber : IDisposable
{
    public const string StoreKey = "DataPlatform.Event.LastSequenceNumber";

    private readonly KeyValueStore _store;
    private readonly FrameDispatcher _dispatcher;
    private readonly Lock _lock = new();
    private int _last;
    private int _stored;
    private bool _writePosted;
    private bool _disposed;

    public EventSequenceNumber(KeyValueStore store, FrameDispatcher dispatcher)
    {
        _store = store;
        _dispatcher = dispatcher;
        // An unset counter reads as 0, so an installation's first event carries 1.
        _last = _stored = store.GetInt(StoreKey);
    }

    public int Next()
    {
        lock (_lock)
        {
            _last++;
            if (!_writePosted && !_disposed)
            {
                _writePosted = true;
                _dispatcher.Post(Write);
            }
            return _last;
        }
    }

    private void Write()
    {
        int last;
        lock (_lock)
        {
            _writePosted = false;
            if (_disposed || _last == _stored) return;
            last = _stored = _last;
        }
        _store.SetInt(StoreKey, last);
        _store.Save();
    }

    public void Dispose()
    {
        int last;
        lock (_lock)
        {
            if (_disposed) return;
            _disposed = true;
            if (_last == _stored) return;
            last = _stored = _last;
        }
        _store.SetInt(StoreKey, last);
        _store.Save();
    }
}
