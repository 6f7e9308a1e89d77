using Brasserio.Packages.Logging;

namespace Brasserio.Services.Time;

/// <summary>A time service whose clocks the cheat panel can shift; elapsed seconds still measure the real clock.</summary>
public sealed class DebugTimeService(ILogger logger, TimeProvider clock) : TimeService(logger, clock), IDebugTimeService
{
    private double _utcOffsetSeconds;
    private double _clientOffsetSeconds;

    public override DateTime UtcNow => base.UtcNow.AddSeconds(_utcOffsetSeconds);
    public override DateTime ClientNow => base.ClientNow.AddSeconds(_clientOffsetSeconds);

    public void SetUtcOffset(double offsetSeconds) => _utcOffsetSeconds = offsetSeconds;
    public void SetClientOffset(double offsetSeconds) => _clientOffsetSeconds = offsetSeconds;
}
