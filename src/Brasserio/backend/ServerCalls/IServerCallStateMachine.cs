/*
 * Holds one attempt's state; ServerCallStateMachine logs and ignores moves its table forbids.
 */
using R3;

namespace Brasserio.Packages.ServerCalls;

public interface IServerCallStateMachine
{
    ReadOnlyReactiveProperty<ServerCallState> State { get; }

    void Send();

    void Succeed();

    void Timeout();

    void Fail();

    void Cancel();
}
