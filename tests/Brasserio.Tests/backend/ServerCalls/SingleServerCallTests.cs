/*
 * Checks that a disposed call stays silent: handlers added afterwards, directly or on a mapped
 * call, hear nothing, and neither adding them nor completing the call throws.
 */
using Brasserio.Packages.ServerCalls;

namespace Brasserio.Tests.Backend.ServerCalls;

public sealed class SingleServerCallTests
{
    [Fact]
    public void Handlers_added_to_a_call_disposed_with_its_game_hear_nothing_and_throw_nothing()
    {
        using var machine = new ServerCallStateMachine(new RecordingCallLogger());
        var call = new SingleServerCall<string>(machine);
        var heard = new List<string>();
        call.Dispose();

        call.OnProgress(p => heard.Add("progress " + p)).OnSuccess(r => heard.Add("success " + r));
        call.Select(r => r.Length).OnProgress(p => heard.Add("mapped progress " + p));
        call.ToSuccess("done");

        Assert.Empty(heard);
    }
}
