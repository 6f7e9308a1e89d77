using Brasserio.Packages.Logging;

namespace Brasserio.Services.Time;

/// <summary>A time service whose clocks the cheat panel can shift; elapsed seconds still measure the real clock.</summary>
public sealed class DebugTimeService(ILogger logger, TimeProvider clock) : TimeService(logger, clock), IDebugTimeService
{
    // Whole ticks: a time shifted by a fractional second could land a tick off the moment the cheat was set to.
    private TimeSpan _utcOffset;
    private TimeSpan _clientOffset;

    public override DateTime UtcNow => base.UtcNow + _utcOffset;
    public override DateTime ClientNow => base.ClientNow + _clientOffset;

    public void SetUtcOffset(double offsetSeconds) => _utcOffset = Ticks(offsetSeconds);
    public void SetClientOffset(double offsetSeconds) => _clientOffset = Ticks(offsetSeconds);

    private static TimeSpan Ticks(double seconds) => TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
