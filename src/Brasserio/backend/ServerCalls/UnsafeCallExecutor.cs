/*
 * Forwards each call unchanged to the wrapped executor, but answers CanBeExecuted from its own
 * property, which starts true and is not changed here, so the wrapped executor's readiness is not
 * consulted.
 */
using Brasserio.Packages.ServerCalls.Progress;
using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>Lets attempts start whatever the wrapped executor says of its readiness.</summary>
public sealed class UnsafeCallExecutor<TRequestData, TResult>(ICallExecutor<TRequestData, TResult> inner) : ICallExecutor<TRequestData, TResult>
{
    public ReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    public void ExecuteServerCall(TRequestData requestData, IProcess<TResult> process, CancellationToken abort) =>
        inner.ExecuteServerCall(requestData, process, abort);
}
