/*
 * Helpers for watching server calls from a test. Outcome gathers what a call's handlers hear,
 * CountingExecutor wraps an executor and tracks how many attempts are still out, and JsonExecutor
 * turns a web answer into a parsed document. Both executors work by handing the inner one a
 * wrapped process, so they can be stacked, with the count around the parsing.
 */
using System.Text.Json;
using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.Progress;
using Brasserio.Packages.ServerCalls.WebRequests;
using R3;

namespace Brasserio.Tests.Backend.ServerCalls;

/// <summary>A call's outcome as its handlers heard it.</summary>
internal sealed class Outcome<T>
{
    public T? Result { get; private set; }
    public Exception? Error { get; private set; }
    public int Successes { get; private set; }
    public int Errors { get; private set; }
    /// <summary>
    /// Outcomes are counted rather than flagged, so a test can tell one error from the same error
    /// reported twice.
    /// </summary>
    public bool Done => Successes + Errors > 0;

    public void Watch(IServerCall<T> call) => call.OnSuccess(r =>
    {
        Result = r;
        Successes++;
    }).OnError(e =>
    {
        Error = e;
        Errors++;
    });
}

internal interface ICountsExchanges
{
    int InFlight { get; }
}

/// <summary>Counts the attempts a real executor has out, and keeps each attempt's abort token.</summary>
internal sealed class CountingExecutor<TRequest, T>(ICallExecutor<TRequest, T> inner) : ICallExecutor<TRequest, T>, ICountsExchanges
{
    public int InFlight { get; private set; }
    public List<CancellationToken> Aborts { get; } = [];
    public ReadOnlyReactiveProperty<bool> CanBeExecuted => inner.CanBeExecuted;

    public void ExecuteServerCall(TRequest requestData, IProcess<T> process, CancellationToken abort)
    {
        // Raised before the inner call, so an attempt that ends during that call brings the count
        // back to 0 and not to -1.
        InFlight++;
        Aborts.Add(abort);
        // An aborted attempt may never report an outcome, so the abort itself takes it off the
        // count.
        abort.Register(() => InFlight--);
        inner.ExecuteServerCall(requestData, new Counted(this, process, abort), abort);
    }

    private sealed class Counted(CountingExecutor<TRequest, T> owner, IProcess<T> process, CancellationToken abort) : IProcess<T>
    {
        public void OnStart() => process.OnStart();
        public void OnProgress(float progress) => process.OnProgress(progress);

        public void OnSuccess(T result)
        {
            // If the abort came first, it has already lowered the count; a late answer would
            // otherwise take it from 0 to -1, and a wait for exactly 0 would not end.
            if (!abort.IsCancellationRequested) owner.InFlight--;
            process.OnSuccess(result);
        }

        public void OnError(Exception error)
        {
            if (!abort.IsCancellationRequested) owner.InFlight--;
            process.OnError(error);
        }
    }
}

/// <summary>A client's typed call over the generic one: the answer's body parsed as JSON, a parse failure as the attempt's error.</summary>
internal sealed class JsonExecutor(IWebRequestCallExecutor inner) : ICallExecutor<IWebRequestData, JsonDocument>
{
    public ReadOnlyReactiveProperty<bool> CanBeExecuted => inner.CanBeExecuted;

    public void ExecuteServerCall(IWebRequestData requestData, IProcess<JsonDocument> process, CancellationToken abort) =>
        inner.ExecuteServerCall(requestData, new Parsing(process), abort);

    private sealed class Parsing(IProcess<JsonDocument> process) : IProcess<IWebRequestDataExecution>
    {
        public void OnStart() => process.OnStart();
        public void OnProgress(float progress) => process.OnProgress(progress);
        public void OnError(Exception error) => process.OnError(error);

        public void OnSuccess(IWebRequestDataExecution result)
        {
            JsonDocument parsed;
            try
            {
                parsed = JsonDocument.Parse(result.Response ?? "");
            }
            catch (JsonException e)
            {
                process.OnError(e);
                return;
            }
            // Stands outside the try, so a JsonException thrown by a success handler is not
            // mistaken for a bad body and reported as a second outcome.
            process.OnSuccess(parsed);
        }
    }
}
