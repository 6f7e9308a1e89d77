using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// An attempt's state: Pending, then Sent, then one of Success, Timeout (which can still fail), Error or Cancel. A change
/// the table does not allow is logged and ignored.
/// </summary>
public sealed class ServerCallStateMachine : IServerCallStateMachine, IDisposable
{
    public const string K_TransitionWarning = "Server Call tried to transition from state '{0}' to '{1}', but that transition is not defined.";

    private readonly IServerCallLogger _logger;
    private readonly ReactiveProperty<ServerCallState> _state = new(ServerCallState.Pending, EnumEquality<ServerCallState>.Instance);

    public ServerCallStateMachine(IServerCallLogger logger) => _logger = logger;

    public ReadOnlyReactiveProperty<ServerCallState> State => _state;

    public void Send() => TryToTransitionInto(ServerCallState.Sent, ServerCallState.Pending);

    public void Succeed() => TryToTransitionInto(ServerCallState.Success, ServerCallState.Pending, ServerCallState.Sent);

    public void Timeout() => TryToTransitionInto(ServerCallState.Timeout, ServerCallState.Sent);

    public void Fail() => TryToTransitionInto(ServerCallState.Error, ServerCallState.Pending, ServerCallState.Sent, ServerCallState.Timeout);

    public void Cancel() => TryToTransitionInto(ServerCallState.Cancel, ServerCallState.Pending, ServerCallState.Sent);

    private void TryToTransitionInto(ServerCallState target, params ServerCallState[] sources)
    {
        if (Array.IndexOf(sources, _state.Value) >= 0) _state.Value = target;
        else _logger.Warning(K_TransitionWarning, _state.Value, target);
    }

    public void Dispose() => _state.Dispose();
}
