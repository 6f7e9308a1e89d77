using Brasserio.Engine;
using Brasserio.Packages.Dispatching;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server;

/// <summary>A main thread run by hand while a real server answers: frames a few milliseconds apart until the test's condition holds.</summary>
internal sealed class PumpedMainThread : IDisposable
{
    private long _frame;

    public FrameDispatcher Dispatcher { get; } = new();

    /// <summary>For the server answer's patience of real time at most.</summary>
    public async Task Until(Func<bool> done)
    {
        var deadline = DateTime.UtcNow + RealTimePatience.ServerAnswer;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"not done in {RealTimePatience.ServerAnswer.TotalSeconds} s");
            Pump();
            if (done()) break;
            await Task.Delay(2);
        }
    }

    public void Pump() => Dispatcher.RunUpdate(new FrameTime(1 / 60.0, ++_frame / 60.0, _frame));

    public void Dispose() => Dispatcher.Dispose();
}
