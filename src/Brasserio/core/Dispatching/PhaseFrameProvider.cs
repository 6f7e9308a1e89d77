using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>
/// Runs R3's frame work items at one phase of our frame. Items registered while the phase runs wait for
/// the next frame, so a frame wait of one frame always means the following frame.
/// </summary>
public sealed class PhaseFrameProvider : FrameProvider
{
    private readonly object _gate = new();
    private readonly Func<long> _frameCount;
    private List<IFrameRunnerWorkItem> _items = new();
    private List<IFrameRunnerWorkItem> _next = new();
    private List<IFrameRunnerWorkItem> _spare = new();

    public PhaseFrameProvider(Func<long> frameCount) => _frameCount = frameCount;

    public override long GetFrameCount() => _frameCount();

    public override void Register(IFrameRunnerWorkItem callback)
    {
        lock (_gate) _next.Add(callback);
    }

    public int Count
    {
        get { lock (_gate) return _items.Count + _next.Count; }
    }

    public void Run()
    {
        // The lists swap roles each frame, so a steady frame allocates nothing.
        List<IFrameRunnerWorkItem> running;
        lock (_gate)
        {
            _items.AddRange(_next);
            _next.Clear();
            running = _items;
            _items = _spare;
        }
        var frame = _frameCount();
        var kept = 0;
        var i = 0;
        try
        {
            for (; i < running.Count; i++)
            {
                if (running[i].MoveNext(frame)) running[kept++] = running[i];
            }
        }
        finally
        {
            // A failing item is dropped; the ones after it stay registered for the next frame.
            for (var j = i + 1; j < running.Count; j++) running[kept++] = running[j];
            running.RemoveRange(kept, running.Count - kept);
            lock (_gate)
            {
                running.AddRange(_items);
                _items.Clear();
                _spare = _items;
                _items = running;
            }
        }
    }
}
