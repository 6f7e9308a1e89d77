using Brasserio.Packages.ServerCalls.Progress;
using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>One way of performing an attempt of a request, usually over HTTP.</summary>
public interface ICallExecutor<in TRequestData, TResult>
{
    /// <summary>Attempts start only while this is true.</summary>
    ReadOnlyReactiveProperty<bool> CanBeExecuted { get; }

    /// <summary>
    /// Starts one attempt and reports it on <paramref name="process"/>: start, progress, then one success or error.
    /// <paramref name="abort"/> is cancelled when the attempt is given up (timed out, cancelled): the exchange stops, and
    /// nothing more is reported.
    /// </summary>
    void ExecuteServerCall(TRequestData requestData, IProcess<TResult> process, CancellationToken abort);
}
