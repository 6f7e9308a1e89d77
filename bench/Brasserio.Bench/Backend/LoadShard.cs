using Brasserio.Engine;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Bench.Backend;

/// <summary>
/// A main thread for a share of the devices: frames a millisecond apart, the game's clock following the real one, and
/// awaits made on it coming back to it, as the game's own calls do.
/// </summary>
internal sealed class LoadShard : IDisposable
{
    private readonly Thread _thread;
    private readonly WallClockFollower _clock = new(TimeProvider.System);
    private volatile bool _stopping;

    public LoadShard(int number)
    {
        _thread = new Thread(Run) { IsBackground = true, Name = "load shard " + number };
        _thread.Start();
    }

    public FrameDispatcher MainThread { get; } = new();

    public VirtualTimeProvider Clock => _clock.Clock;

    /// <summary>Runs <paramref name="work"/> on this thread; its awaits resume here.</summary>
    public Task Run(Func<Task> work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.Post(async () =>
        {
            try
            {
                await work();
                done.SetResult();
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    private void Run()
    {
        SynchronizationContext.SetSynchronizationContext(new ShardContext(MainThread));
        long frame = 0;
        var start = TimeProvider.System.GetTimestamp();
        while (!_stopping)
        {
            _clock.CatchUp();
            var time = new FrameTime(0.001, TimeProvider.System.GetElapsedTime(start).TotalSeconds, ++frame);
            MainThread.RunUpdate(time);
            MainThread.RunLateUpdate(time);
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
        MainThread.Dispose();
    }

    private sealed class ShardContext(FrameDispatcher mainThread) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => mainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
