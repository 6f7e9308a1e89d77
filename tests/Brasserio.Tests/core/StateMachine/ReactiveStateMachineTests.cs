/*
 * Checks which state changes a ReactiveStateMachine accepts and what its observers see. Each test
 * declares transitions on a StateMachineBuilder, builds the machine and requests states with To.
 * The outcome is read from State, either through CurrentValue or through the list that Record
 * fills. An undeclared transition throws by default and is dropped silently when throwing is
 * switched off.
 */
using Brasserio.Packages.Logging;
using Brasserio.Packages.StateMachine;
using R3;

namespace Brasserio.Tests.Core.StateMachine;

public class ReactiveStateMachineTests
{
    /// <summary>
    /// None comes first and so is the enumeration's default value, which is where a machine starts
    /// when Default is not called.
    /// </summary>
    public enum TutorialState
    {
        None,
        Running,
        Completed,
        Skipped,
    }

    /// <summary>
    /// Counts the calls instead of writing them, so a test can prove that nothing was logged.
    /// </summary>
    private sealed class SilentLogger : ILogger
    {
        public int Calls { get; private set; }

        public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) => Calls++;
    }

    private readonly SilentLogger _logger = new();

    private StateMachineBuilder<TutorialState> Builder() => new(_logger);

    /// <summary>
    /// Subscribe delivers the current value at once, so the list opens with the starting state.
    /// Call it before the first To, or earlier changes are missing from the list.
    /// </summary>
    private static List<TutorialState> Record(ReactiveStateMachine<TutorialState> machine)
    {
        var seen = new List<TutorialState>();
        machine.State.Subscribe(seen.Add);
        return seen;
    }

    [Fact]
    public void A_machine_without_declared_transitions_accepts_any_request()
    {
        // With no Allow call there is no rule to break, so even Completed back to None passes. The
        // first Allow turns the declarations into a whitelist.
        using var machine = Builder().Build();
        var seen = Record(machine);

        machine.To(TutorialState.Completed);
        machine.To(TutorialState.None);
        machine.To(TutorialState.Skipped);

        Assert.Equal(new[] { TutorialState.None, TutorialState.Completed, TutorialState.None, TutorialState.Skipped }, seen);
    }

    [Fact]
    public void Observers_see_the_default_state_first_then_each_accepted_change_once()
    {
        using var machine = Builder()
            .Default(TutorialState.Running)
            .Allow(TutorialState.Running, TutorialState.Completed)
            .Build();
        var seen = Record(machine);

        machine.To(TutorialState.Completed);

        // The starting state arrives through the subscription itself and Completed through the
        // request, which makes two entries and no repeats.
        Assert.Equal(new[] { TutorialState.Running, TutorialState.Completed }, seen);
        Assert.Equal(TutorialState.Completed, machine.State.CurrentValue);
    }

    [Fact]
    public void An_illegal_request_names_the_enumeration_and_both_states()
    {
        using var machine = Builder()
            .Default(TutorialState.Completed)
            .Allow(TutorialState.None, TutorialState.Running)
            .Allow(TutorialState.Running, TutorialState.Completed)
            .AllowFromAny(TutorialState.Skipped)
            .Build();

        // From Completed only Skipped is open, by way of AllowFromAny. Running can be reached from
        // None alone, so this request has no matching rule.
        var error = Assert.Throws<InvalidOperationException>(() => machine.To(TutorialState.Running));

        Assert.Equal("StateMachine<TutorialState>: Transition Completed ---> Running is not allowed", error.Message);
        // The check comes before the change, so a refused request leaves the state as it was.
        Assert.Equal(TutorialState.Completed, machine.State.CurrentValue);
    }

    [Fact]
    public void An_illegal_request_is_ignored_without_a_trace_when_throwing_is_off()
    {
        using var machine = Builder()
            .Allow(TutorialState.None, TutorialState.Running)
            .ThrowOnBadTransitionAttempt(false)
            .Build();
        var seen = Record(machine);

        // None to Completed is undeclared and dropped, None to Running is accepted, and Running to
        // None is dropped again. Only the middle request reaches the observers.
        machine.To(TutorialState.Completed);
        machine.To(TutorialState.Running);
        machine.To(TutorialState.None);

        Assert.Equal(new[] { TutorialState.None, TutorialState.Running }, seen);
        Assert.Equal(0, _logger.Calls);
    }

    [Theory]
    [InlineData(TutorialState.None)]
    [InlineData(TutorialState.Running)]
    [InlineData(TutorialState.Skipped)]
    public void A_from_any_transition_is_legal_from_every_state(TutorialState from)
    {
        using var machine = Builder().Default(from).AllowFromAny(TutorialState.Skipped).Build();
        var seen = Record(machine);

        machine.To(TutorialState.Skipped);

        Assert.Equal(TutorialState.Skipped, machine.State.CurrentValue);
        // Skipped must appear exactly once in each case. Starting from None the list is None,
        // Skipped; starting from Skipped it holds just the initial value, because setting an equal
        // value is not published again.
        Assert.Single(seen, TutorialState.Skipped);
    }

    [Fact]
    public void Requesting_the_current_state_needs_a_declared_transition_like_any_other()
    {
        using var machine = Builder()
            .Default(TutorialState.Running)
            .Allow(TutorialState.Running, TutorialState.Completed)
            .Build();

        // Asking for the state the machine is already in is no silent no-op: Running to Running
        // was not declared, so it throws.
        Assert.Throws<InvalidOperationException>(() => machine.To(TutorialState.Running));
    }

    [Fact]
    public void Transitions_declared_after_Build_govern_the_machine_already_built()
    {
        var builder = Builder().Allow(TutorialState.None, TutorialState.Running);
        using var machine = builder.Build();

        // The machine does not work on a snapshot of the rules. None to Skipped was not allowed
        // when Build ran, yet the request below succeeds, so reusing a builder also affects
        // machines it has already built.
        builder.Allow(TutorialState.None, TutorialState.Skipped);
        machine.To(TutorialState.Skipped);

        Assert.Equal(TutorialState.Skipped, machine.State.CurrentValue);
    }

    [Fact]
    public void A_later_Default_replaces_an_earlier_one()
    {
        using var machine = Builder().Default(TutorialState.Running).Default(TutorialState.Completed).Build();
        Assert.Equal(TutorialState.Completed, machine.State.CurrentValue);
    }

    [Fact]
    public void Disposing_the_machine_ends_the_state_stream()
    {
        // There is no using here because the disposal is itself under test. The second callback of
        // Subscribe runs when the stream completes.
        var machine = Builder().Build();
        var completed = false;
        machine.State.Subscribe(_ => { }, _ => completed = true);

        machine.Dispose();

        Assert.True(completed);
    }
}
