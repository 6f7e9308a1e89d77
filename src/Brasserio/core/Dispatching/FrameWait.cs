using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>
/// Waits a number of frames of a frame provider, then calls back once: a one-shot frame timer whose work items are kept
/// for the next wait, so a wait started on every visit of a pooled actor makes no garbage. A new start or a cancel
/// drops a wait still running; a failing call goes to R3's handler of unhandled errors, as a subscriber's would.
/// </summary>
public sealed class FrameWait : IDisposable
{
    private readonly FrameProvider _frames;
    private readonly Action _elapsed;
    private readonly Stack<Item> _spare = new();
    private Item? _current;
    private bool _disposed;

    public FrameWait(FrameProvider frames, Action elapsed)
    {
        _frames = frames;
        _elapsed = elapsed;
    }

    public bool IsWaiting => _current is not null;

    /// <summary>The call comes on the <paramref name="frames"/>th run of the provider after this; below one counts as one.</summary>
    public void Start(int frames)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Cancel();
        var item = _spare.Count > 0 ? _spare.Pop() : new Item(this);
        item.Arm(Math.Max(frames, 1));
        _current = item;
        _frames.Register(item);
    }

    public void Cancel()
    {
        if (_current is null) return;
        _current.Cancelled = true;
        _current = null;
    }

    public void Dispose()
    {
        _disposed = true;
        Cancel();
    }

    // An item goes back to the spares only once the provider has let go of it.
    private sealed class Item(FrameWait owner) : IFrameRunnerWorkItem
    {
        private int _left;

        public bool Cancelled { get; set; }

        public void Arm(int frames)
        {
            _left = frames;
            Cancelled = false;
        }

        public bool MoveNext(long frameCount)
        {
            if (!Cancelled && --_left > 0) return true;
            var elapsed = !Cancelled;
            if (elapsed) owner._current = null;
            owner._spare.Push(this);
            if (!elapsed) return false;
            try
            {
                owner._elapsed();
            }
            catch (Exception exception)
            {
                ObservableSystem.GetUnhandledExceptionHandler().Invoke(exception);
            }
            return false;
        }
    }
}
