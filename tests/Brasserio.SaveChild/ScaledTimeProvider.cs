namespace Brasserio.SaveChild;

/// <summary>The system clock sped up, so minutes of play pass in seconds; it may start at a given time.</summary>
internal sealed class ScaledTimeProvider(double scale, DateTimeOffset? start = null) : TimeProvider
{
    private readonly DateTimeOffset _start = start ?? System.GetUtcNow();
    private readonly long _startStamp = System.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => _start + Scaled(System.GetElapsedTime(_startStamp));

    public override long GetTimestamp() => _startStamp + (long)((System.GetTimestamp() - _startStamp) * scale);

    public override long TimestampFrequency => System.TimestampFrequency;

    private TimeSpan Scaled(TimeSpan real) => TimeSpan.FromTicks((long)(real.Ticks * scale));
}
