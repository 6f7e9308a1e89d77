using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Robot;

public sealed class FlowExceptionsTests
{
    [Fact]
    public async Task A_robot_hears_what_its_own_flow_lets_through_on_any_thread_and_nothing_another_flow_does()
    {
        FlowExceptions.Listen();
        using var values = new Subject<int>();
        using var throwing = values.Subscribe(value => throw new InvalidOperationException("let through " + value));

        values.OnNext(1);
        // An async test goes on on another thread, as the robot of a game against a real server does.
        await Task.Delay(1);
        values.OnNext(2);
        Task other;
        using (ExecutionContext.SuppressFlow()) other = Task.Run(() => values.OnNext(3));
        await other;

        Assert.Equal(["let through 1", "let through 2"], FlowExceptions.Drain().Select(e => e.Message));
    }
}
