/*
 * Repeats a callback at random intervals by arming one timer again and again: Start sets the first
 * wait, and each Fire runs the callback and then draws the next. The first callback therefore
 * comes after a wait, not at once. Disposing the timer ends the chain.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Device;

namespace Brasserio.Features.DecorativeCars;

/// <summary>A lane's endless chain of one-shot waits, each of a fresh random length, whatever is still on the way.</summary>
public sealed class LaneTimer : IDisposable
{
    private readonly float _minSeconds;
    private readonly float _maxSeconds;
    private readonly IRandomNumberService _random;
    private readonly Action _spawn;
    private readonly RestartableTimer _timer;

    private LaneTimer(float minSeconds, float maxSeconds, IRandomNumberService random, TimeProvider clock, Action spawn)
    {
        _minSeconds = minSeconds;
        _maxSeconds = maxSeconds;
        _random = random;
        _spawn = spawn;
        _timer = new RestartableTimer(clock, Fire);
    }

    public static LaneTimer Start(float minSeconds, float maxSeconds, IRandomNumberService random, TimeProvider clock, Action spawn)
    {
        var timer = new LaneTimer(minSeconds, maxSeconds, random, clock, spawn);
        timer.Wait();
        return timer;
    }

    private void Wait() => _timer.Start(TimeSpan.FromSeconds(_random.Range(_minSeconds, _maxSeconds)));

    private void Fire()
    {
        // The next wait is armed only once the callback has returned, so an exception thrown here
        // would leave the lane without one.
        _spawn();
        Wait();
    }

    public void Dispose() => _timer.Dispose();
}
