/*
 * Checks that an exception thrown by an R3 subscriber ends up in the booted game's engine log
 * without ending the subscription. The R3 handler is process-wide, so the test runs in a
 * collection without parallel neighbours and puts the earlier handler back at the end.
 */
using Brasserio.Desktop;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Desktop;

// The handler is one per process: while this test holds it, no other game's exception may land in its log.
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UnhandledExceptionHandlerCollection
{
    public const string Name = "UnhandledExceptionHandler";
}

[Collection(UnhandledExceptionHandlerCollection.Name)]
public sealed class UnhandledExceptionLogTests
{
    [Fact]
    public void What_a_subscriber_lets_through_is_logged_as_an_error_and_the_stream_goes_on()
    {
        var before = ObservableSystem.GetUnhandledExceptionHandler();
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        try
        {
            // Routed before Subscribe, so that the handler is in place when the subscription is
            // made.
            UnhandledExceptionLog.RouteTo(boot.Game);
            using var presses = new Subject<int>();
            var seen = new List<int>();
            using var _ = presses.Subscribe(value =>
            {
                seen.Add(value);
                if (value == 1) throw new InvalidOperationException("TEST Exception via CHEAT: ThrowException");
            });

            presses.OnNext(1);
            presses.OnNext(2);

            // The 2 arrives only if the throw on 1 left the subscription alive.
            Assert.Equal([1, 2], seen);
            Assert.Contains(boot.EngineLog.Snapshot(), line => line.Contains(UnhandledExceptionLog.Message, StringComparison.Ordinal)
                && line.Contains("TEST Exception via CHEAT: ThrowException", StringComparison.Ordinal));
        }
        finally
        {
            // Without this, later tests would report into a game that is already disposed.
            ObservableSystem.RegisterUnhandledExceptionHandler(before);
        }
    }
}
