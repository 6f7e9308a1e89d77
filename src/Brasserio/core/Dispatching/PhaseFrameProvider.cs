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
        List<IFrameRunnerWorkItem> running;
        lock (_gate)
        {
            _items.AddRange(_next);
            _next.Clear();
            running = _items;
            _items = new List<IFrameRunnerWorkItem>(running.Count);
        }
        var frame = _frameCount();
        var kept = new List<IFrameRunnerWorkItem>(running.Count);
        var i = 0;
        try
        {
            for (; i < running.Count; i++)
            {
                if (running[i].MoveNext(frame)) kept.Add(running[i]);
            }
        }
        finally
        {
            // A failing item is dropped; the ones after it stay registered for the next frame.
            if (i < running.Count) kept.AddRange(running.Skip(i + 1));
            lock (_gate) _items.InsertRange(0, kept);
        }
    }
}
