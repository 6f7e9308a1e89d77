namespace Brasserio.SaveChild;

/// <summary>The system clock sped up, timers included, so minutes of play pass in seconds; it may start at a given time.</summary>
internal sealed class ScaledTimeProvider(double scale, DateTimeOffset? start = null) : TimeProvider
{
    private readonly DateTimeOffset _start = start ?? System.GetUtcNow();
    private readonly long _startStamp = System.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => _start + Scaled(System.GetElapsedTime(_startStamp));

    public override long GetTimestamp() => _startStamp + (long)((System.GetTimestamp() - _startStamp) * scale);

    public override long TimestampFrequency => System.TimestampFrequency;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        new ScaledTimer(System.CreateTimer(callback, state, Real(dueTime), Real(period)), this);

    private TimeSpan Scaled(TimeSpan real) => TimeSpan.FromTicks((long)(real.Ticks * scale));

    private TimeSpan Real(TimeSpan game) => game == Timeout.InfiniteTimeSpan ? game : TimeSpan.FromTicks((long)(game.Ticks / scale));

    private sealed class ScaledTimer(ITimer inner, ScaledTimeProvider clock) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => inner.Change(clock.Real(dueTime), clock.Real(period));
        public void Dispose() => inner.Dispose();
        public ValueTask DisposeAsync() => inner.DisposeAsync();
    }
}
