namespace Brasserio.Tests.Support;

/// <summary>The machine's real clock moving at its own pace, but from a given start: the test server's day.</summary>
public sealed class RealClockFrom(DateTimeOffset start) : TimeProvider
{
    private readonly long _startStamp = System.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => start + System.GetElapsedTime(_startStamp);
}
