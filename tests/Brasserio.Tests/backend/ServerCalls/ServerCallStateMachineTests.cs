/*
 * Crosses the call states with five operations and holds the state machine to a table of allowed
 * changes. Transitions builds the rows, with the target state for an allowed pair and null for a
 * refused one. The test then brings a fresh machine to the start state with Reach, applies the
 * operation and compares both the state and the logged warnings. Target supplies the state an
 * operation aims at, which the warning has to name although the change was refused.
 */
using Brasserio.Packages.ServerCalls;
using static Brasserio.Packages.ServerCalls.ServerCallState;

namespace Brasserio.Tests.Backend.ServerCalls;

public class ServerCallStateMachineTests
{
    public static TheoryData<ServerCallState, string, ServerCallState?> Transitions()
    {
        // Allowed changes; every other pair stays put and is logged.
        var allowed = new Dictionary<(ServerCallState, string), ServerCallState>
        {
            [(Pending, "Send")] = Sent,
            [(Pending, "Succeed")] = Success,
            [(Sent, "Succeed")] = Success,
            [(Sent, "Timeout")] = ServerCallState.Timeout,
            [(Pending, "Fail")] = Error,
            [(Sent, "Fail")] = Error,
            [(ServerCallState.Timeout, "Fail")] = Error,
            [(Pending, "Cancel")] = Cancel,
            [(Sent, "Cancel")] = Cancel,
        };
        var data = new TheoryData<ServerCallState, string, ServerCallState?>();
        // The start states come from the enum itself, so a new member adds five rows, and these
        // fail in Reach until it gets a path there.
        foreach (var from in Enum.GetValues<ServerCallState>())
            foreach (var operation in new[] { "Send", "Succeed", "Timeout", "Fail", "Cancel" })
                data.Add(from, operation, allowed.TryGetValue((from, operation), out var to) ? to : null);
        return data;
    }

    [Theory]
    [MemberData(nameof(Transitions))]
    public void Only_the_defined_transitions_change_the_state_and_the_others_are_logged(ServerCallState from, string operation, ServerCallState? to)
    {
        var logger = new RecordingCallLogger();
        using var machine = new ServerCallStateMachine(logger);
        Reach(machine, from);
        // Proves that the way to the start state used allowed changes, so a warning found later
        // belongs to the tested operation.
        Assert.Empty(logger.Warnings);

        Operation(machine, operation)();

        // Null stands for staying put: Success with "Send" has no entry, so Success is expected
        // along with one warning from 'Success' to 'Sent'.
        Assert.Equal(to ?? from, machine.State.CurrentValue);
        if (to is null)
            Assert.Equal($"Server Call tried to transition from state '{from}' to '{Target(operation)}', but that transition is not defined.",
                Assert.Single(logger.Warnings));
        else
            Assert.Empty(logger.Warnings);
    }

    private static void Reach(ServerCallStateMachine machine, ServerCallState state)
    {
        // Timeout takes two steps because Pending has no entry for it in the table; the other
        // states are one operation away.
        Action[] path = state switch
        {
            Pending => [],
            Sent => [machine.Send],
            Success => [machine.Succeed],
            ServerCallState.Timeout => [machine.Send, machine.Timeout],
            Error => [machine.Fail],
            Cancel => [machine.Cancel],
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        foreach (var step in path) step();
    }

    private static Action Operation(ServerCallStateMachine machine, string name) => name switch
    {
        "Send" => machine.Send,
        "Succeed" => machine.Succeed,
        "Timeout" => machine.Timeout,
        "Fail" => machine.Fail,
        _ => machine.Cancel,
    };

    private static ServerCallState Target(string operation) => operation switch
    {
        "Send" => Sent,
        "Succeed" => Success,
        "Timeout" => ServerCallState.Timeout,
        "Fail" => Error,
        _ => Cancel,
    };
}
