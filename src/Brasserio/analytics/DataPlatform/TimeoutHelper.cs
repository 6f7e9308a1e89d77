/*
 * Fixes a deadline on the clock, at construction or at the first question, and measures every
 * later answer against it.
 */
namespace Brasserio.Features.DataPlatform;

/// <summary>The time left of one attempt's window, on the given clock.</summary>
public sealed class TimeoutHelper
{
    private readonly TimeSpan _timeout;
    private readonly TimeProvider _clock;
    private DateTime _deadline = DateTime.MaxValue;
    private bool _deadlineSet;

    public TimeoutHelper(TimeSpan timeout, TimeProvider clock, bool startTimeout = true)
    {
        _timeout = timeout;
        _clock = clock;
        // An infinite window counts as already set, since adding TimeSpan.MaxValue to the present
        // would overflow DateTime; RemainingTime then answers MaxValue from the untouched
        // deadline.
        _deadlineSet = timeout == TimeSpan.MaxValue;
        if (startTimeout && !_deadlineSet) SetDeadline();
    }

    public TimeSpan OriginalTimeout => _timeout;

    public TimeSpan RemainingTime()
    {
        if (!_deadlineSet)
        {
            SetDeadline();
            return _timeout;
        }
        if (_deadline == DateTime.MaxValue) return TimeSpan.MaxValue;
        var left = _deadline - _clock.GetUtcNow().UtcDateTime;
        // Never negative: 3 seconds past the deadline still gives zero.
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    private void SetDeadline()
    {
        _deadline = _clock.GetUtcNow().UtcDateTime + _timeout;
        _deadlineSet = true;
    }
}
