using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.DecorativeCars;

/// <summary>A lane's endless chain of one-shot timers, each of a fresh random length, whatever is still on the way.</summary>
public static class LaneTimer
{
    public static void Schedule(SerialDisposable timer, float minSeconds, float maxSeconds, IRandomNumberService random, TimeProvider clock, Action spawn)
    {
        var wait = random.Range(minSeconds, maxSeconds);
        timer.Disposable = Observable.Timer(TimeSpan.FromSeconds(wait), clock).Subscribe(_ =>
        {
            spawn();
            Schedule(timer, minSeconds, maxSeconds, random, clock, spawn);
        });
    }
}
